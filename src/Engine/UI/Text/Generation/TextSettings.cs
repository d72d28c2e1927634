namespace Engine.UI;

/// <summary>Everything but the text itself that decides a layout. Lengths are in the units of the text's local space.</summary>
public readonly record struct TextSettings(Font Font, int FontSize)
{
    /// <summary>The box in which the text is wrapped, cut and aligned.</summary>
    public Rect Box { get; init; }

    public FontStyle Style { get; init; }

    /// <summary>The distance between baselines, as a multiple of the font's own.</summary>
    public float LineSpacing { get; init; } = 1;

    public bool Markup { get; init; }

    public Alignment Alignment { get; init; }

    /// <summary>Aligns lines sideways by their ink and not by the glyphs' advances.</summary>
    public bool AlignByGeometry { get; init; }

    public HorizontalOverflow HorizontalOverflow { get; init; }

    public VerticalOverflow VerticalOverflow { get; init; }

    /// <summary>Takes the largest size of the range at which the whole text fits, in place of <see cref="FontSize"/>.</summary>
    public (int Min, int Max)? BestFit { get; init; }
}
