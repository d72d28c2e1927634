/*
 * Describes a pixel area by its lower left corner and size, with exclusive right and top edges.
 */
namespace Engine.Rendering;

/// <summary>An area of whole pixels, counted from the bottom left.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Top => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Subtracts X instead of adding Width, which could overflow when huge.
    /// </summary>
    public bool FitsIn(int width, int height) =>
        X >= 0 && Y >= 0 && Width >= 0 && Height >= 0 && Width <= width - X && Height <= height - Y;

    public PixelRect Union(PixelRect other)
    {
        // An empty area must not stretch the result by its position.
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;
        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        // Spans gaps too: X 0 to 4 and 6 to 10 give Width 10.
        return new PixelRect(x, y, Math.Max(Right, other.Right) - x, Math.Max(Top, other.Top) - y);
    }
}
