namespace Engine.Physics;

public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] Points { get; set => field = value ?? []; } = [];

    /// <summary>The even-odd rule, for a point in the space of <see cref="Points"/>.</summary>
    public bool Encloses(Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = Points.Length - 1; i < Points.Length; j = i++)
        {
            var (a, b) = (Points[i], Points[j]);
            if (point.Y >= a.Y != point.Y >= b.Y && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    private protected override bool Contains(Vector2 point) => Encloses(point);
}
