namespace Engine.UI;

/// <summary>The bottom left and top right corners of a glyph's picture: in pixels, and in the atlas.</summary>
internal readonly record struct GlyphQuad(Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax);
