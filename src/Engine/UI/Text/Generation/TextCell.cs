namespace Engine.UI;

/// <summary>One character or placeholder of a text, with the style that the markup gives it and its place in its line.</summary>
internal struct TextCell
{
    /// <summary>The code point that stands for a placeholder quad.</summary>
    public const int Placeholder = -1;

    /// <summary>Where the character begins in the text.</summary>
    public int Index;
    public int CodePoint;
    public MarkupStyle Style;

    /// <summary>A placeholder's width as a multiple of its size.</summary>
    public float Aspect;

    /// <summary>None for placeholders and for characters that take no room.</summary>
    public Glyph? Glyph;
    public bool HasQuad;
    public float Size;
    public float Advance;

    /// <summary>The pen's distance from the start of the line.</summary>
    public float X;
}
