/*
 * Contains a point when neither coordinate exceeds half the size, edges included.
 */
namespace Engine.Physics;

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Vector2.Abs(point), Size / 2);
}
