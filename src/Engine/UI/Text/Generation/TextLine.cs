namespace Engine.UI;

/// <summary>One line of a layout, in the text's local space.</summary>
public record struct TextLine
{
    /// <summary>Where the line begins in the text.</summary>
    public int Start { get; internal set; }

    /// <summary>Where the next line begins; trailing blanks and the line feed lie before it.</summary>
    public int End { get; internal set; }

    /// <summary>The number of glyph quads before the line's own.</summary>
    public int FirstQuad { get; internal set; }

    public int QuadCount { get; internal set; }

    public float Left { get; internal set; }

    /// <summary>The width without blanks that hang over the end of a wrapped line.</summary>
    public float Width { get; internal set; }

    public float Baseline { get; internal set; }

    public readonly float Top => Baseline + Ascent;

    public readonly float Bottom => Baseline - Descent;

    internal float Ascent { get; set; }

    internal float Descent { get; set; }

    internal int FirstCell { get; set; }

    internal int EndCell { get; set; }
}
