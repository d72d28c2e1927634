/*
 * Holds a pair of whole numbers with sums and differences by component, and converts implicitly to
 * Vector2.
 */
namespace Engine;

public record struct Vector2Int(int X, int Y)
{
    public static implicit operator Vector2(Vector2Int vector) => new(vector.X, vector.Y);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);
}
