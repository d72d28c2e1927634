namespace Engine.Physics;

/// <summary>A shape that rays and points are tested against while it is enabled.</summary>
public abstract class Collider : Behaviour
{
    private protected Collider() { }

    internal bool IsOn(int layerMask) => (layerMask & (1 << SceneObject.Layer)) != 0;

    protected override void OnEnable() => Owner.Get<PhysicsWorld>().Colliders.Add(this);

    protected override void OnDisable() => Owner.Get<PhysicsWorld>().Colliders.Remove(this);
}
