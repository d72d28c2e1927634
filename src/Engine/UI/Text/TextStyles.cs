namespace Engine.UI;

public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldAndItalic = Bold | Italic,
}

/// <summary>What happens to a line that is wider than its box.</summary>
public enum HorizontalOverflow
{
    Wrap,
    Overflow,
}

/// <summary>What happens to lines below the box. The first line is always drawn.</summary>
public enum VerticalOverflow
{
    Truncate,
    Overflow,
}
