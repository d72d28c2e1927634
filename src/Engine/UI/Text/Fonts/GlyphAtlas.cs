using System.Buffers;
using Engine.Rendering;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// The one texture that holds the glyphs of every font, so that neighbouring texts are drawn together. It starts small and
/// grows. Once it is large it starts afresh when full, which drops the glyphs that no text shows any more.
/// </summary>
internal sealed class GlyphAtlas
{
    private const int FirstSize = 512;
    private const int ComfortableSize = 2048;
    private const int LargestSize = 4096;

    /// <summary>The side of the corner that is kept empty, and of the solid square beside it.</summary>
    private const int Patch = 4;

    private readonly Dictionary<GlyphKey, (PixelRect Area, Vector2 Corner)> _pictures = [];
    private readonly ShelfPacker _packer = new();
    private int _clearedInFrame = -1;

    public GlyphAtlas() => Clear();

    /// <summary>Raised when texture coordinates that were handed out no longer hold.</summary>
    public event Action? Changed;

    public Texture2D Texture { get; } = new(FirstSize, FirstSize) { Name = "Glyphs" };

    /// <summary>Counts the times that <see cref="Changed"/> was raised.</summary>
    public int Version { get; private set; }

    public Vector2 SolidUv => new Vector2(Patch * 1.5f, Patch * 0.5f) / Texture.Width;

    /// <summary>A glyph's picture, seen from the pen. It is empty if one frame needs more than the largest atlas holds.</summary>
    public GlyphQuad Get(in GlyphKey key)
    {
        if (!_pictures.TryGetValue(key, out var picture))
        {
            using var bitmap = key.Glyph.Face.Draw(key, out picture.Corner);
            picture.Area = Place(bitmap.Width, bitmap.Height);
            Write(bitmap, picture.Area);
            _pictures[key] = picture;
        }
        var (area, corner) = picture;
        return new GlyphQuad(
            corner - new Vector2(0, area.Height),
            corner + new Vector2(area.Width, 0),
            new Vector2(area.X, area.Y) / Texture.Width,
            new Vector2(area.Right, area.Top) / Texture.Width);
    }

    /// <summary>Lets go of a face. The room of its pictures comes back when the atlas next starts afresh.</summary>
    public void Forget(FontFace face)
    {
        foreach (var key in _pictures.Keys)
        {
            if (key.Glyph.Face == face)
                _pictures.Remove(key);
        }
    }

    private PixelRect Place(int width, int height)
    {
        int x, y;
        while (!_packer.TryPlace(width, height, Texture.Width, out x, out y))
        {
            if (Texture.Width >= ComfortableSize && _clearedInFrame != Time.FrameCount)
            {
                _clearedInFrame = Time.FrameCount;
                Clear();
            }
            else if (Texture.Width < LargestSize)
            {
                Texture.Resize(Texture.Width * 2, Texture.Height * 2);
            }
            else
            {
                return default;
            }
            Version++;
            Changed?.Invoke();
        }
        return new PixelRect(x, y, width, height);
    }

    // Old pixels may stay: every picture brings its own empty border.
    private void Clear()
    {
        _pictures.Clear();
        _packer.Clear();
        _packer.TryPlace(2 * Patch, Patch, Texture.Width, out _, out _);
        Span<Color32> solid = stackalloc Color32[Patch * Patch];
        solid.Fill(Color32.White);
        Texture.SetPixels(Patch, 0, Patch, Patch, solid);
        Texture.Apply();
    }

    private void Write(SKBitmap bitmap, PixelRect area)
    {
        var pixels = ArrayPool<Color32>.Shared.Rent(area.Width * area.Height);
        var coverage = bitmap.GetPixelSpan();
        for (var y = 0; y < area.Height; y++)
        {
            var row = coverage[((area.Height - 1 - y) * bitmap.RowBytes)..];
            for (var x = 0; x < area.Width; x++)
                pixels[y * area.Width + x] = new Color32(255, 255, 255, row[x]);
        }
        Texture.SetPixels(area.X, area.Y, area.Width, area.Height, pixels);
        Texture.Apply();
        ArrayPool<Color32>.Shared.Return(pixels);
    }
}
