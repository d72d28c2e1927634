namespace Engine.Physics;

/// <summary>Where a ray met a collider. All of it is zero when it met none.</summary>
public readonly record struct RaycastHit(BoxCollider? Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform? Transform => Collider?.Transform;
}
