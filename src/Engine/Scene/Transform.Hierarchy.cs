using System.Buffers;
using System.Runtime.InteropServices;

namespace Engine;

public partial class Transform
{
    // The hierarchy is walked by recursion, which this keeps far from the end of the stack.
    private const int DeepestHierarchy = 500;

    private Transform? parent;

    /// <summary>Setting it keeps the object where it is in the world.</summary>
    [Transient]
    public Transform? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    public Transform Root => parent?.Root ?? this;

    public int ChildCount => ChildList.Count;

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    /// <summary>The children, for a walk that does not change them.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(ChildList);

    internal List<Transform> ChildList { get; private set; } = [];

    private List<Transform>? Siblings => parent?.ChildList ?? (SceneObject.IsTemplate ? null : Owner.Scene.Roots);

    private int Depth => parent is null ? 0 : parent.Depth + 1;

    private int Height
    {
        get
        {
            var height = 0;
            foreach (var child in Children)
                height = Math.Max(height, child.Height + 1);
            return height;
        }
    }

    public Transform GetChild(int index) => ChildList[index];

    /// <summary>Finds a descendant, active or not, by a path of names; ".." goes up.</summary>
    public Transform? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var found = this;
        foreach (var step in path.AsSpan().Split('/'))
            found = found?.Step(path.AsSpan(step));
        return found;
    }

    /// <summary>True also for the transform itself.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || parent?.IsChildOf(ancestor) == true;

    public void SetParent(Transform? newParent, bool keepWorldPosition = true)
    {
        if (SceneObject.Transform != this)
        {
            SceneObject.Transform.SetParent(newParent, keepWorldPosition);
            return;
        }

        newParent = Present(newParent);
        if (newParent == parent || SceneObject.IsDying)
            return;
        if (newParent?.IsChildOf(this) == true)
            throw new InvalidOperationException($"'{Name}' cannot go under itself or its own child '{newParent.Name}'.");
        newParent?.CheckRoomFor(this);
        if ((Root.SceneObject.IsTemplate && newParent?.Root != Root) || newParent?.SceneObject.IsDying == true)
        {
            Log.Error($"'{Name}' keeps its parent: it belongs to a template, or its new parent is being destroyed.");
            return;
        }

        var (position, rotation, scale) = keepWorldPosition ? (Position, Rotation, LossyScale) : default;
        var oldParent = parent;
        MoveUnder(newParent);
        if (keepWorldPosition)
            PlaceInWorld(position, rotation, scale);

        // Even with no change of activity: a callback may be taking it out of a tree whose components are just being told.
        SceneObject.MarkActivity();
        SceneObject.RefreshBehaviours();
        NotifyParentChanged();
        oldParent?.NotifyChildrenChanged();
        newParent?.NotifyChildrenChanged();
    }

    public int GetSiblingIndex() => Siblings?.IndexOf(this) ?? 0;

    /// <summary>An index outside the siblings means the last place.</summary>
    public void SetSiblingIndex(int index)
    {
        if (IsDying || Siblings is not { } siblings)
            return;
        index = (int)Math.Min((uint)index, (uint)siblings.Count - 1);
        if (siblings[index] == this)
            return;
        siblings.Remove(this);
        siblings.Insert(index, this);
        parent?.NotifyChildrenChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>The transform itself, or the one that has replaced it; null once its object is destroyed.</summary>
    internal static Transform? Present(Transform? transform) => transform?.SceneObject.Transform.OrNull();

    internal void CheckRoomFor(Transform tree)
    {
        if (Depth + tree.Height >= DeepestHierarchy)
            throw new InvalidOperationException($"'{tree.Name}' cannot go under '{Name}': the hierarchy would be too deep.");
    }

    /// <summary>Moves to a new parent without telling any component.</summary>
    internal void MoveUnder(Transform? newParent)
    {
        Unlink();
        parent = newParent;
        SceneObject.IsTemplate = false;
        Siblings!.Add(this);
        MarkStale();
        OnReparented();
    }

    internal void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale) =>
        (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.LossyScale ?? Vector3.One));

    /// <summary>Steps into the place of the transform that this one replaces.</summary>
    internal void TakeOver(Transform old)
    {
        (parent, worldVersion) = (old.parent, old.worldVersion);
        Siblings?[Siblings.LastIndexOf(old)] = this;
        (ChildList, old.ChildList) = (old.ChildList, []);
        foreach (var child in Children)
        {
            child.parent = this;
            child.MarkStale();
        }
        OnReparented();
        (LocalPosition, LocalRotation, LocalScale) = (old.LocalPosition, old.localRotation, old.localScale);
        old.Die();
        VisitChildren(static child => child.OnReparented());
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Visits the children as they are now, whatever the visits do to the hierarchy.</summary>
    internal void VisitChildren(Action<Transform> visit)
    {
        var count = ChildCount;
        if (count == 0)
            return;
        var snapshot = ArrayPool<Transform>.Shared.Rent(count);
        ChildList.CopyTo(snapshot);
        foreach (var child in snapshot.AsSpan(0, count))
            visit(child);
        ArrayPool<Transform>.Shared.Return(snapshot, clearArray: true);
    }

    /// <summary>This transform has a new parent. Called before any component hears of it, in templates too.</summary>
    protected internal virtual void OnReparented() { }

    /// <summary>The object itself was activated or deactivated.</summary>
    protected internal virtual void OnSwitched() { }

    /// <summary>A direct child came, went or changed its place.</summary>
    protected virtual void OnChildrenChanged() { }

    private protected sealed override void TearDown()
    {
        // A replaced transform has already handed over its place.
        if (SceneObject.Transform != this)
            return;
        Unlink();
        parent?.NotifyChildrenChanged();
    }

    private void Unlink()
    {
        // From the end: objects usually leave the roots right after they were made.
        if (Siblings is { } siblings && siblings.LastIndexOf(this) is >= 0 and var index)
            siblings.RemoveAt(index);
    }

    private Transform? Step(ReadOnlySpan<char> name)
    {
        if (name is "" or ".")
            return this;
        if (name is "..")
            return parent;
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }

    private void NotifyParentChanged()
    {
        SceneObject.Notify(static behaviour => behaviour.OnParentChanged());
        SceneObject.Transform.VisitChildren(static child => child.NotifyParentChanged());
    }

    internal void NotifyChildrenChanged()
    {
        OnChildrenChanged();
        SceneObject.Notify(static behaviour => behaviour.OnChildrenChanged());
    }
}
