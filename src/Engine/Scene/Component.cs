using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>A piece of a scene object. Made by <see cref="SceneObject.AddComponent(Type)"/>, never by hand.</summary>
public abstract class Component : EngineObject
{
    private Transform? _transform;

    public SceneObject SceneObject
    {
        get;
        internal set => (field, _transform) = (value, value?.Transform);
    } = null!;

    // Kept here, since drawing and moving reach it for thousands of components a frame.
    public Transform Transform => _transform!;

    /// <summary>The name of the component's object.</summary>
    [Transient]
    [AllowNull]
    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    internal GameEngine Owner => SceneObject.Owner;

    /// <summary>The object has a transform of another type now.</summary>
    internal void TransformReplaced()
    {
        _transform = SceneObject.Transform;
        OnWorldChanged();
    }

    /// <summary>The object's place in the world may differ from when it was last read.</summary>
    internal virtual void OnWorldChanged() { }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public Component? GetComponent(Type type) => SceneObject.GetComponent(type);

    public Component? GetComponent(string typeName) => SceneObject.GetComponent(typeName);

    public T[] GetComponents<T>() where T : class => SceneObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public Component? GetComponentInChildren(Type type, bool includeInactive = false) =>
        SceneObject.GetComponentInChildren(type, includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    public Component[] GetComponentsInChildren(Type type, bool includeInactive = false) =>
        SceneObject.GetComponentsInChildren(type, includeInactive);

    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    public Component? GetComponentInParent(Type type) => SceneObject.GetComponentInParent(type);

    private protected override void TearDown() => SceneObject.Remove(this);
}
