namespace Engine.Physics;

/// <summary>A shape in its object's XY plane. Presses on it reach the object's <see cref="IColliderPressHandler"/>s.</summary>
public abstract class Collider2D : Collider
{
    private protected Collider2D() { }

    public Vector2 Offset { get; set; }

    /// <summary>Whether a point of the world lies in the shape.</summary>
    public bool OverlapPoint(Vector2 point) =>
        Matrix4x4.Invert(Transform.LocalToWorld with { Z = Vector4.UnitZ }, out var toLocal)
        && Contains(Vector3.Transform(point.WithZ(Transform.Position.Z), toLocal).XY() - Offset);

    private protected abstract bool Contains(Vector2 point);
}
