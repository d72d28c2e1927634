using Engine.Rendering;

namespace Engine.UI;

/// <summary>A typeface. The system's fonts supply the characters that it lacks, and all once it is destroyed.</summary>
public sealed class Font : EngineObject
{
    private readonly FontModule _fonts = FontModule.Current;
    private readonly FontFace? _own;
    private readonly Dictionary<int, Glyph> _glyphs = [];

    internal Font(FontFace? face) => _own = face;

    /// <summary>The system's font, with which every text starts.</summary>
    public static Font Default => FontModule.Current.Default;

    /// <summary>The atlas of glyph pictures, which all fonts share.</summary>
    public Texture2D Texture => _fonts.Atlas.Texture;

    /// <summary>A place in <see cref="Texture"/> that is opaque white, for bars drawn along with glyphs.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public Vector2 SolidUv => _fonts.Atlas.SolidUv;

    internal FontFace Face => _own is not null && !IsDestroyed ? _own : _fonts.System.Default;

    /// <summary>A new font from a TrueType or OpenType file.</summary>
    /// <exception cref="InvalidDataException">The file is neither, or is damaged.</exception>
    public static Font Decode(byte[] file) => new(FontFace.Read(file));

    /// <summary>How far a character moves the pen, in whole pixels.</summary>
    public int GetAdvance(int codePoint, int fontSize) => (int)MathF.Round(GlyphOf(codePoint).Advance * fontSize);

    internal Glyph GlyphOf(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
            _glyphs[codePoint] = glyph = Face.Find(codePoint) ?? _fonts.System.Find(codePoint) ?? Face.Missing;
        return glyph;
    }

    protected override void Release()
    {
        _glyphs.Clear();
        if (_own is not null)
            _fonts.Close(_own);
    }
}
