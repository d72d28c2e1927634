namespace Engine.UI;

/// <summary>One picture of a glyph. <paramref name="Shift"/> is the pen's distance from the pixel grid, below 1.</summary>
internal readonly record struct GlyphKey(Glyph Glyph, float PixelSize, FontStyle Style, float Shift);
