using SkiaSharp;

namespace Engine.UI;

/// <summary>The fonts installed on this machine. Each is opened when a character first needs it.</summary>
internal sealed class SystemFonts : IDisposable
{
    // These hold Latin and Chinese in one design, so mixed text looks even and seldom needs a search.
    private static readonly string[] PreferredFamilies = ["WenQuanYi Micro Hei", "Noto Sans CJK SC", "sans-serif"];
    private static readonly string[] Languages = ["zh-CN"];

    private readonly List<FontFace> _faces = [];

    public FontFace Default => field ??= Open(
        PreferredFamilies.Select(family => SKFontManager.Default.MatchFamily(family)).FirstOrDefault(IsUsable)
        ?? SKTypeface.Default);

    /// <summary>The character's glyph in any installed font.</summary>
    public Glyph? Find(int codePoint)
    {
        if (Default.Find(codePoint) is { } usual)
            return usual;
        var match = SKFontManager.Default.MatchCharacter("sans-serif", Languages, codePoint);
        return IsUsable(match) ? Open(match).Find(codePoint) : null;
    }

    public void Dispose() => _faces.ForEach(face => face.Dispose());

    private static bool IsUsable(SKTypeface? typeface) => typeface is { GlyphCount: > 0 };

    private FontFace Open(SKTypeface typeface)
    {
        var family = typeface.FamilyName;
        if (_faces.Find(face => face.Family == family) is { } known)
            return known;
        _faces.Add(new FontFace(typeface));
        return _faces[^1];
    }
}
