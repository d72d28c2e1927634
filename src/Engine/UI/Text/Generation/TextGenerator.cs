using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Engine.UI;

/// <summary>
/// Lays a text out in lines and turns it into glyph quads. A layout does not depend on the resolution and draws nothing,
/// so measuring is cheap; the last one is kept until the text or the settings change.
/// </summary>
public sealed partial class TextGenerator
{
    /// <summary>Keeps rounding from wrapping or cutting a text in a box of exactly its preferred size.</summary>
    private const float Tolerance = 0.01f;
    private const float BoldWidening = 0.03f;
    private const int SpacesPerTab = 4;

    /// <summary>The share of a placeholder above the baseline: it stands as a Chinese character of its size would.</summary>
    private const float PlaceholderAscent = 0.86f;

    private readonly MarkupParser _parser = new();
    private readonly List<TextCell> _cells = [];
    private readonly List<TextLine> _lines = [];
    private string? _text;
    private TextSettings _settings;
    private Font? _font;

    /// <summary>The lines that are drawn. An empty text has one.</summary>
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    public int LineCount => _lines.Count;

    /// <summary>How much of the text lies on the lines that are drawn, in 16-bit units, tags and blanks included.</summary>
    public int VisibleCharacterCount => _lines.Count > 0 ? _lines[^1].End : 0;

    public int QuadCount => _lines.Count > 0 ? _lines[^1].FirstQuad + _lines[^1].QuadCount : 0;

    /// <summary>The size of the whole text, lines that were cut off included.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The font size of the layout, which best fit may have chosen.</summary>
    public int FontSize { get; private set; }

    /// <summary>Whether the whole text lies inside the box.</summary>
    public bool Fits => Size.X <= _settings.Box.Width + Tolerance && Size.Y <= _settings.Box.Height + Tolerance;

    private Span<TextCell> Cells => CollectionsMarshal.AsSpan(_cells);

    /// <summary>Whether a character gets a quad. Blanks, line breaks and invisible controls get none.</summary>
    public static bool IsDrawn(Rune character) => !Rune.IsWhiteSpace(character) && TakesRoom(character);

    public void Generate(string text, in TextSettings settings)
    {
        var font = settings.Font.OrNull() ?? Font.Default;
        var sameCells = text == _text && font == _font && settings.Markup == _settings.Markup;
        if (sameCells && settings == _settings)
            return;
        (_text, _settings, _font) = (text, settings, font);
        if (!sameCells)
            ReadCells();

        BreakLines(settings.BestFit is var (min, max) ? LargestFit(min, max) : settings.FontSize);
        if (settings.VerticalOverflow == VerticalOverflow.Truncate)
            Truncate();
        Align();
    }

    private static bool TakesRoom(Rune character) =>
        Rune.GetUnicodeCategory(character) is not (UnicodeCategory.Control or UnicodeCategory.Format)
        && character.Value is not (>= 0xFE00 and <= 0xFE0F);

    private void ReadCells()
    {
        _parser.Parse(_text!, _settings.Markup, _cells);
        foreach (ref var cell in Cells)
        {
            if (cell.CodePoint == TextCell.Placeholder)
            {
                cell.HasQuad = true;
                continue;
            }
            var character = new Rune(cell.CodePoint == '\t' ? ' ' : cell.CodePoint);
            cell.HasQuad = IsDrawn(character);
            cell.Glyph = TakesRoom(character) ? _font!.GlyphOf(character.Value) : null;
        }
    }

    private int LargestFit(int min, int max)
    {
        while (min < max)
        {
            var middle = min + (max - min + 1) / 2;
            BreakLines(middle);
            (min, max) = Fits ? (middle, max) : (min, middle - 1);
        }
        return min;
    }

    private void Truncate()
    {
        while (_lines.Count > 1 && -_lines[^1].Bottom > _settings.Box.Height + Tolerance)
            _lines.RemoveAt(_lines.Count - 1);
    }

    private void Align()
    {
        var (box, alignment) = (_settings.Box, _settings.Alignment);
        var top = box.YMax - (box.Height + _lines[^1].Bottom) * alignment.Share(Axis.Vertical);
        foreach (ref var line in CollectionsMarshal.AsSpan(_lines))
        {
            var (left, right) = _settings.AlignByGeometry ? InkOf(line) : (0, line.Width);
            line.Left = box.X - left + (box.Width - (right - left)) * alignment.Share(Axis.Horizontal);
            line.Baseline += top;
        }
    }

    private (float Left, float Right) InkOf(in TextLine line)
    {
        var cells = Cells[line.FirstCell..line.EndCell];
        var (left, right) = (0f, line.Width);
        if (cells is [{ HasQuad: true, Glyph: { } glyph } first, ..])
            left = glyph.InkLeft * first.Size;
        foreach (ref readonly var cell in cells)
        {
            if (cell.HasQuad)
                right = cell.X + (cell.Glyph is null ? cell.Advance : cell.Glyph.InkRight * cell.Size);
        }
        return (left, right);
    }
}
