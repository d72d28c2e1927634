namespace Engine.Physics;

public static class Physics2D
{
    /// <summary>The collider at a point of the world, on the mask's layers; of several, the one with the lowest z.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = -1)
    {
        Collider2D? front = null;
        foreach (var collider in GameEngine.Current.Get<PhysicsWorld>().Colliders)
        {
            if (collider is Collider2D flat && flat.IsOn(layerMask) && !(flat.Transform.Position.Z >= front?.Transform.Position.Z)
                && flat.OverlapPoint(point))
                front = flat;
        }
        return front;
    }
}
