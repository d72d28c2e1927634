namespace Engine.Rendering;

/// <summary>Plain pixels with straight alpha, row by row from the bottom.</summary>
internal sealed record Picture(int Width, int Height, Color32[] Pixels)
{
    public Span<Color32> Row(int y) => Pixels.AsSpan(y * Width, Width);

    /// <summary>
    /// Gives each clear pixel the colour of a visible neighbour. Filtering mixes the two,
    /// so without this a sprite has a dark fringe.
    /// </summary>
    public void BleedEdges()
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (Pixels[y * Width + x].A == 0)
                    Bleed(x, y);
            }
        }
    }

    private void Bleed(int x, int y)
    {
        var strongest = default(Color32);
        for (var row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, Height - 1); row++)
        {
            for (var column = Math.Max(x - 1, 0); column <= Math.Min(x + 1, Width - 1); column++)
            {
                if (Pixels[row * Width + column].A > strongest.A)
                    strongest = Pixels[row * Width + column];
            }
        }
        if (strongest.A > 0)
            Pixels[y * Width + x] = strongest with { A = 0 };
    }
}
