/*
 * Breaks the cells into lines for one font size. BreakLines alternates two steps: FillLine
 * measures cells from the left edge and decides where the line ends, then AddLine reads those
 * measures to get the line's width, height and baseline. The order matters, as AddLine relies on
 * the sizes and advances just written and on the line above being in the list already.
 */
namespace Engine.UI;

public sealed partial class TextGenerator
{
    /// <summary>Fills the lines for a font size, downwards from y = 0.</summary>
    private void BreakLines(int fontSize)
    {
        FontSize = Math.Max(1, fontSize);
        Size = default;
        _lines.Clear();
        // Without wrapping, only newlines end a line.
        var limit = _settings.HorizontalOverflow == HorizontalOverflow.Wrap ? _settings.Box.Width + Tolerance : float.MaxValue;
        var first = 0;
        do
        {
            var end = FillLine(first, limit);
            AddLine(first, end, limit);
            first = end;
        }
        while (first < _cells.Count);

        // A final newline belongs to the line that it ends, so the empty line after it is added
        // here.
        if (_cells is [.., { CodePoint: '\n' }])
            AddLine(first, first, limit);
    }

    /// <summary>Places cells until the line is full, and returns the first cell of the next. A line takes at least one.</summary>
    private int FillLine(int first, float limit)
    {
        var cells = Cells;
        var (x, lastBreak) = (0f, first);
        for (var i = first; i < cells.Length; i++)
        {
            ref var cell = ref cells[i];
            cell.Size = cell.Style.Size > 0 ? cell.Style.Size : FontSize;
            // Must be set before AdvanceOf, which reads it for tabs.
            cell.X = x;
            cell.Advance = AdvanceOf(cell);
            if (cell.CodePoint == '\n')
                return i + 1;
            if (i > first && LineBreaks.AllowedBetween(cells[i - 1].CodePoint, cell.CodePoint))
                lastBreak = i;
            x += cell.Advance;
            // Blanks and cells without width never start a new line by overflowing. With a limit
            // of 100 and cells 30 wide, "ab cd" overflows at c and breaks there, after the blank;
            // "abcd" has no break and is cut before d. Cells measured past the break are measured
            // again for the next line.
            if (x > limit && i > first && cell.Advance > 0 && !LineBreaks.IsBlank(cell.CodePoint))
                return lastBreak > first ? lastBreak : i;
        }
        return cells.Length;
    }

    private float AdvanceOf(in TextCell cell)
    {
        // Characters without a glyph have aspect 0 and so take no width.
        if (cell.Glyph is null)
            return cell.Size * cell.Aspect;
        var advance = cell.Glyph.Advance * cell.Size;
        if (advance <= 0)
            return 0;
        // Runs to the next tab stop: with stops every 40, a pen at 50 advances 30, and one at 80 a
        // full 40.
        if (cell.CodePoint == '\t')
            return advance * SpacesPerTab - cell.X % (advance * SpacesPerTab);
        return (StyleOf(cell) & FontStyle.Bold) != 0 ? advance + cell.Size * BoldWidening : advance;
    }

    /// <summary>
    /// Tags only add to the text's own style; they cannot take bold or italic away.
    /// </summary>
    private FontStyle StyleOf(in TextCell cell) => cell.Style.Font | _settings.Style;

    private void AddLine(int first, int end, float limit)
    {
        var line = new TextLine
        {
            FirstCell = first,
            EndCell = end,
            Start = VisibleCharacterCount,
            End = end < _cells.Count ? _cells[end].Index : _text!.Length,
            FirstQuad = QuadCount,
        };
        var (textSize, placeholderSize, inkEnd, penEnd) = (0f, 0f, 0f, 0f);
        foreach (ref readonly var cell in Cells[first..end])
        {
            if (cell.CodePoint == TextCell.Placeholder)
                placeholderSize = Math.Max(placeholderSize, cell.Size);
            else
                textSize = Math.Max(textSize, cell.Size);
            penEnd = cell.X + cell.Advance;
            if (!cell.HasQuad)
                continue;
            line.QuadCount++;
            inkEnd = penEnd;
        }

        // Blanks hanging over the end of a wrapped line do not count in its width, while those
        // before a newline count unless they pass the limit.
        var wrapped = end < _cells.Count && _cells[end - 1].CodePoint != '\n';
        line.Width = wrapped || penEnd > limit ? inkEnd : penEnd;
        textSize = textSize > 0 ? textSize : FontSize;
        line.Ascent = Math.Max(_font!.Face.Ascent * textSize, placeholderSize * PlaceholderAscent);
        line.Descent = Math.Max(_font.Face.Descent * textSize, placeholderSize * (1 - PlaceholderAscent));
        // Baselines run downwards: with ascent 16, descent 4 and spacing 1, the first is at -16
        // and the second at -36.
        line.Baseline = _lines is [.., var above]
            ? above.Baseline - (above.Descent + line.Ascent) * _settings.LineSpacing
            : -line.Ascent;
        _lines.Add(line);
        Size = Vector2.Max(Size, new Vector2(line.Width, -line.Bottom));
    }
}
