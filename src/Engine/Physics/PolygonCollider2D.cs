/*
 * Tests a point by counting the edges that cross the line running right from it; an odd count
 * means inside.
 */
namespace Engine.Physics;

public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] Points { get; set => field = value ?? []; } = [];

    /// <summary>The even-odd rule, for a point in the space of the corners.</summary>
    public static bool Encloses(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (a, b) = (corners[i], corners[j]);
            // Only edges with ends on different sides of the point's height pass the first test,
            // so the division never meets a level edge.
            if (point.Y >= a.Y != point.Y >= b.Y && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    private protected override bool Contains(Vector2 point) => Encloses(Points, point);
}
