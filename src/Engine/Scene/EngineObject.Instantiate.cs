/*
 * Copies assets through Copy and scene trees through a Cloner. The public overloads differ in the
 * placing step they hand to the private Instantiate, which names, parents and places the copied
 * tree before RefreshActivity, so that waking components find it in position. The result is the
 * counterpart of the argument: passing a component returns that component's copy, not its object.
 */
namespace Engine;

public abstract partial class EngineObject
{
    public static T Instantiate<T>(T original, Transform? parent = null, bool keepWorldPosition = false) where T : EngineObject =>
        (T)Instantiate((EngineObject)original, parent, keepWorldPosition);

    /// <summary>
    /// Copies an asset, or the whole tree of an object or component. The components of the copy wake inside this call,
    /// once all of them have their values.
    /// </summary>
    public static EngineObject Instantiate(EngineObject original, Transform? parent = null, bool keepWorldPosition = false) =>
        Instantiate(original, Transform.Present(parent), (from, to) =>
        {
            if (keepWorldPosition)
                to.PlaceInWorld(from.Position, from.Rotation, from.LossyScale);
        });

    public static EngineObject Instantiate(
        EngineObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiate(original, Transform.Present(parent), (_, to) => (to.Position, to.Rotation) = (position, rotation));

    /// <summary>Copies an asset. By default that is its data members.</summary>
    protected virtual EngineObject Copy()
    {
        // Refuses a type with nothing to copy, since the result would be an empty shell;
        // TrueForAll also holds when there are no data members at all.
        if (this is not DataAsset && Array.TrueForAll(DataMember.Of(GetType()), member => member.IsTransient))
            throw new InvalidOperationException($"The {GetType().Name} '{Name}' cannot be copied: share it instead.");
        // A parameterless constructor is required, but it may be private.
        var copy = (EngineObject)Activator.CreateInstance(GetType(), nonPublic: true)!;
        new Cloner().CopyMembers(this, copy);
        return copy;
    }

    private static EngineObject Instantiate(EngineObject original, Transform? parent, Action<Transform, Transform> place)
    {
        if (original is not { IsDying: false })
            throw new ArgumentException("The object to instantiate is missing.", nameof(original));
        // A component stands for its object's whole tree. What has no scene object is an asset,
        // for which parent and place are ignored.
        if (((original as Component)?.SceneObject ?? original as SceneObject) is not { } tree)
        {
            var asset = original.Copy();
            asset.Name = original.Name + "(Clone)";
            return asset;
        }
        if (parent is { SceneObject.IsDying: true })
            throw new ArgumentException("The parent is being destroyed.", nameof(parent));
        // Comes before the cloning, so that an exception here leaves no stray copy behind.
        parent?.CheckRoomFor(tree.Transform);

        var cloner = new Cloner();
        var copy = cloner.CopyTree(tree);
        copy.Name += "(Clone)";
        copy.Transform.MoveUnder(parent);
        place(tree.Transform, copy.Transform);
        copy.RefreshActivity();
        parent?.NotifyChildrenChanged();

        // Waking may have replaced a transform.
        var twin = cloner.CopyOf(original);
        return twin is Transform transform ? transform.SceneObject.Transform : twin;
    }
}
