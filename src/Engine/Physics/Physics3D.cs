/*
 * Casts a ray by trying each enabled box in PhysicsWorld, with no spatial index.
 */
namespace Engine.Physics;

public static class Physics3D
{
    /// <summary>Finds the nearest collider along a ray, among those on the mask's layers.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.MaxValue, int layerMask = -1)
    {
        // Unit length makes distances world units; a zero direction hits nothing.
        var ray = new Ray(origin, direction.Normalized());
        hit = default;
        foreach (var collider in GameEngine.Current.Get<PhysicsWorld>().Colliders)
        {
            // Each hit lowers the limit, so only one as near or nearer replaces it.
            if (collider is BoxCollider box && box.IsOn(layerMask) && box.Cast(ray) is { } found && found.Distance <= maxDistance)
                (hit, maxDistance) = (found, found.Distance);
        }
        return hit.Collider is not null;
    }
}
