/*
 * Keeps a scene object's components in one array, with the transform at index 0. Adding by type
 * either swaps the transform or first settles the required types, then attaches the new component
 * and refreshes it if it is a Behaviour. Lookups walk the array in order, and the searches through
 * children join it with the arrays of the objects below.
 */
namespace Engine;

public sealed partial class SceneObject
{
    // Replaced, never changed in place, so callbacks may add and remove components during a walk.
    private Component[] components;

    /// <summary>The components in the order they were added, the transform first.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public ReadOnlySpan<Component> Components => components;

    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    /// <summary>On an active object the component wakes inside this call. A kind of transform replaces the present one.</summary>
    public Component AddComponent(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        ThrowIfDying(type);
        // An object has one transform, so this kind is never appended. Asking for plain Transform
        // when a derived one is present returns that one; only a type it is not an instance of
        // leads to a replacement.
        if (type.IsAssignableTo(typeof(Transform)))
            return type.IsInstanceOfType(Transform) ? Transform : ReplaceTransform(type);

        // Requirements go in first, so they are already attached when the new component wakes. An
        // instance of a derived class satisfies a requirement.
        foreach (var required in ComponentInfo.Of(type).Required)
            GetOrAddComponent(required);
        // Checked again because components added by the loop may have woken, and their callbacks
        // can destroy this object.
        ThrowIfDying(type);
        var component = Attach(type);
        (component as Behaviour)?.Refresh();
        return component;
    }

    public T GetOrAddComponent<T>() where T : Component => GetComponent<T>() ?? AddComponent<T>();

    public Component GetOrAddComponent(Type type) => GetComponent(type) ?? AddComponent(type);

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var component in components)
        {
            if (type.IsInstanceOfType(component))
                return component;
        }
        return null;
    }

    /// <summary>Finds a component by the name of its class or of a base class.</summary>
    public Component? GetComponent(string typeName) => Array.Find(components, component =>
    {
        // Compares the class name without its namespace, climbing until a name fits or the base
        // classes run out. "Transform" therefore finds a derived transform too; interfaces are not
        // considered.
        var type = component.GetType();
        while (type is not null && type.Name != typeName)
            type = type.BaseType;
        return type is not null;
    });

    public T[] GetComponents<T>() where T : class => [.. components.OfType<T>()];

    public Component[] GetComponents(Type type) => Array.FindAll(components, type.IsInstanceOfType);

    /// <summary>Searches this object, then those below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        ComponentsBelow(includeInactive).OfType<T>().FirstOrDefault();

    public Component? GetComponentInChildren(Type type, bool includeInactive = false) =>
        ComponentsBelow(includeInactive).FirstOrDefault(type.IsInstanceOfType);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        [.. ComponentsBelow(includeInactive).OfType<T>()];

    public Component[] GetComponentsInChildren(Type type, bool includeInactive = false) =>
        [.. ComponentsBelow(includeInactive).Where(type.IsInstanceOfType)];

    /// <summary>Searches this object, then those above it.</summary>
    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Transform.Parent?.GetComponentInParent<T>();

    public Component? GetComponentInParent(Type type) => GetComponent(type) ?? Transform.Parent?.GetComponentInParent(type);

    /// <summary>Adds a component without waking it or adding what it requires.</summary>
    internal Component Attach(Type type)
    {
        var passes = ComponentInfo.Of(type).Passes;
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        // Set after the constructor has run, so a constructor cannot rely on it, but before the
        // component enters the array, where walks can meet it.
        component.SceneObject = this;
        (component as Behaviour)?.Passes = passes;
        components = [.. components, component];
        return component;
    }

    /// <summary>
    /// Takes the component out of the array without tearing it down. A walk already under way still
    /// meets it in the old array.
    /// </summary>
    internal void Remove(Component component) => components = Array.FindAll(components, each => each != component);

    private void ThrowIfDying(Type added)
    {
        if (IsDying)
            throw new InvalidOperationException($"Cannot add {added.Name} to '{Name}': the object has been destroyed.");
    }

    /// <summary>
    /// This object's own components are included even when it is inactive; the filter applies only
    /// from the children down, where an object switched off hides its whole subtree.
    /// </summary>
    private IEnumerable<Component> ComponentsBelow(bool includeInactive) => components.Concat(
        Transform.ChildList.SelectMany(child => child.SceneObject.Tree(includeInactive)).SelectMany(each => each.components));

    private Transform ReplaceTransform(Type type)
    {
        var old = Transform;
        Transform = (Transform)Activator.CreateInstance(type)!;
        Transform.SceneObject = this;
        // Index 0 holds the old transform, so the copy starts at 1.
        components = [Transform, .. components.AsSpan(1)];
        // The old transform is no longer in the array and has to be told separately.
        old.TransformReplaced();
        foreach (var component in components)
            component.TransformReplaced();
        // Comes after the property has changed: TakeOver destroys the old transform, whose
        // TearDown leaves the hierarchy alone only if it is no longer the object's transform.
        Transform.TakeOver(old);
        return Transform;
    }
}
