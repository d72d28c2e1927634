namespace Engine;

/// <summary>A named thing in the scene: a transform and the components attached to it.</summary>
public sealed partial class SceneObject : EngineObject
{
    public SceneObject(string name = "New Object") : this(name, typeof(Transform), dormant: false) { }

    /// <summary>Creates an object that carries the given components.</summary>
    public SceneObject(string name, params Type[] components) : this(name)
    {
        foreach (var type in components)
            AddComponent(type);
    }

    internal SceneObject(string name, Type transformType, bool dormant)
    {
        Name = name;
        IsTemplate = dormant;
        ActiveInHierarchy = !dormant;
        Transform = (Transform)Activator.CreateInstance(transformType)!;
        Transform.SceneObject = this;
        components = [Transform];
        if (!dormant)
            Owner.Scene.Roots.Add(Transform);
    }

    public Transform Transform { get; private set; }

    /// <summary>From 0 to 31; cameras and raycasts choose layers by a mask of bits.</summary>
    public int Layer
    {
        get;
        set
        {
            if (value is < 0 or >= 32)
                throw new ArgumentOutOfRangeException(nameof(value), "A layer is 0 to 31.");
            if (field != value && components.Length > 1)
                Owner.Scene.LayerChanges++;
            field = value;
        }
    }

    public string Tag { get; set; } = "Untagged";

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all above it are active. Never true in a template.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True for the root of a tree outside the scene, whose components never wake: a pattern for copies.</summary>
    public bool IsTemplate { get; internal set; }

    internal bool IsPersistent { get; set; }

    internal GameEngine Owner { get; } = GameEngine.Current;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
        Transform.OnSwitched();
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Brings the tree in line with a changed switch or parent. All of it changes before any component hears.</summary>
    internal void RefreshActivity()
    {
        if (MarkActivity())
            RefreshBehaviours();
    }

    /// <summary>Calls each component that has woken, if the object is active.</summary>
    internal void Notify(Action<Behaviour> call)
    {
        foreach (var component in components)
        {
            if (ActiveInHierarchy && component is Behaviour { IsAwake: true } behaviour)
                Guard.Run(behaviour, call);
        }
    }

    internal IEnumerable<SceneObject> Tree(bool includeInactive)
    {
        if (!includeInactive && !ActiveSelf)
            return [];
        return Transform.ChildList.SelectMany(child => child.SceneObject.Tree(includeInactive)).Prepend(this);
    }

    private protected override void TearDown()
    {
        RefreshActivity();
        foreach (var component in components)
        {
            if (component is not Engine.Transform)
                component.Die();
        }

        // A callback may still move a child to safety.
        foreach (var child in Transform.ChildList.ConvertAll(static each => each.SceneObject))
        {
            if (child.Transform.Parent == Transform)
                child.Die();
        }
        Transform.Die();
    }

    internal bool MarkActivity()
    {
        var active = ActiveSelf && !IsDying && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? !IsTemplate);
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        foreach (var child in Transform.Children)
            child.SceneObject.MarkActivity();
        return true;
    }

    internal void RefreshBehaviours()
    {
        foreach (var component in components)
            (component as Behaviour)?.Refresh();
        Transform.VisitChildren(static child => child.SceneObject.RefreshBehaviours());
    }
}
