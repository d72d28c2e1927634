using SkiaSharp;

namespace Engine.UI;

/// <summary>The outlines of one typeface: measures glyphs and turns them into pixels.</summary>
internal sealed class FontFace : IDisposable
{
    private const float MeasuringSize = 256;
    private const float ItalicSkew = -0.21f;

    private readonly SKTypeface _typeface;
    private readonly bool _ownsTypeface;
    private readonly SKFont _measuring;
    private readonly SKFont _drawing;
    private readonly Dictionary<ushort, Glyph> _glyphs = [];

    public FontFace(SKTypeface typeface, bool ownsTypeface = false)
    {
        (_typeface, _ownsTypeface) = (typeface, ownsTypeface);
        _measuring = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        // Slight hinting sharpens horizontal strokes and leaves the widths alone.
        _drawing = new SKFont(typeface) { Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias, Subpixel = true };
        var metrics = _measuring.Metrics;
        Ascent = -metrics.Ascent / MeasuringSize;
        Descent = (metrics.Descent + metrics.Leading) / MeasuringSize;
    }

    public string Family => _typeface.FamilyName;

    /// <summary>The height of a line above its baseline, as a fraction of the font size.</summary>
    public float Ascent { get; }

    /// <summary>The depth of a line below its baseline, as a fraction of the font size.</summary>
    public float Descent { get; }

    /// <summary>The face's sign for a character that it lacks.</summary>
    public Glyph Missing => GlyphOf(0);

    public static FontFace Read(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        return SKTypeface.FromData(data) is { GlyphCount: > 0 } typeface
            ? new FontFace(typeface, ownsTypeface: true)
            : throw new InvalidDataException("not a TrueType or OpenType font");
    }

    public Glyph? Find(int codePoint) => _measuring.GetGlyph(codePoint) is > 0 and var id ? GlyphOf(id) : null;

    /// <summary>Draws a glyph's coverage. <paramref name="corner"/> is the picture's top left, seen from the pen.</summary>
    public SKBitmap Draw(in GlyphKey key, out Vector2 corner)
    {
        _drawing.Size = key.PixelSize;
        _drawing.Embolden = (key.Style & FontStyle.Bold) != 0;
        _drawing.SkewX = (key.Style & FontStyle.Italic) != 0 ? ItalicSkew : 0;
        ReadOnlySpan<ushort> ids = [key.Glyph.Id];
        var ink = Measure(_drawing, key.Glyph.Id, out _);
        ink.Right += key.Shift;
        var box = SKRectI.Ceiling(ink, outwards: true);
        box.Inflate(1, 1);
        corner = new Vector2(box.Left, -box.Top);

        var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var builder = new SKTextBlobBuilder();
        builder.AddRun(ids, _drawing);
        using var run = builder.Build();
        canvas.Clear();
        if (run is not null)
            canvas.DrawText(run, key.Shift - box.Left, -box.Top, paint);
        return bitmap;
    }

    public void Dispose()
    {
        _measuring.Dispose();
        _drawing.Dispose();
        // The system's typefaces are shared by every engine of the process.
        if (_ownsTypeface)
            _typeface.Dispose();
    }

    private Glyph GlyphOf(ushort id)
    {
        if (_glyphs.TryGetValue(id, out var glyph))
            return glyph;
        var ink = Measure(_measuring, id, out var advance);
        return _glyphs[id] = new Glyph(this, id, advance / MeasuringSize, ink.Left / MeasuringSize, ink.Right / MeasuringSize);
    }

    private static SKRect Measure(SKFont font, ushort id, out float advance)
    {
        advance = 0;
        SKRect ink = default;
        font.GetGlyphWidths([id], new Span<float>(ref advance), new Span<SKRect>(ref ink));
        return ink;
    }
}
