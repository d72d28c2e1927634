using Engine;
using Engine.Rendering;

namespace TestSupport;

/// <summary>A picture to look at in a test. Places count from the bottom left.</summary>
public sealed class Screenshot(int width, int height, Color32[] pixels)
{
    private const int Tolerance = 3;

    public int Width => width;

    public int Height => height;

    public Color32 this[int x, int y] => pixels[y * width + x];

    public static Screenshot Of(Texture2D texture) => new(texture.Width, texture.Height, texture.Pixels.ToArray());

    /// <summary>Whether red, green and blue are each within the tolerance, in 255ths.</summary>
    public static bool Near(Color32 a, Color32 b, int tolerance = Tolerance) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;

    /// <summary>Asserts the colour of a pixel.</summary>
    public Screenshot Expect(int x, int y, Color32 color, int tolerance = Tolerance)
    {
        Assert.True(Near(this[x, y], color, tolerance), $"The pixel at ({x}, {y}) is {this[x, y]}, not {color}.");
        return this;
    }

    public int Count(Color32 color, int tolerance = Tolerance) => pixels.Count(pixel => Near(pixel, color, tolerance));

    /// <summary>The smallest rectangle around the pixels that pass the test; empty when none does.</summary>
    public PixelRect Extent(Func<Color32, bool> test) => Enumerable.Range(0, pixels.Length)
        .Where(i => test(pixels[i]))
        .Aggregate(default(PixelRect), (area, i) => area.Union(new PixelRect(i % width, i / width, 1, 1)));

    public PixelRect Extent(Color32 color, int tolerance = Tolerance) => Extent(pixel => Near(pixel, color, tolerance));

    public void Save(string pngPath)
    {
        var texture = new Texture2D(width, height, TextureFormat.Rgb24);
        texture.SetPixels(0, 0, width, height, pixels);
        File.WriteAllBytes(pngPath, texture.EncodeToPng());
    }
}
