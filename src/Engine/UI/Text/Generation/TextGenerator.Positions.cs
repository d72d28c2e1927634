namespace Engine.UI;

// Between positions in the text, places in the box and quads of the mesh.
public sealed partial class TextGenerator
{
    /// <summary>The number of quads made from the text before <paramref name="index"/>, and so the next one's number.</summary>
    public int QuadsBefore(int index)
    {
        var line = _lines[LineAt(index)];
        var count = line.FirstQuad;
        foreach (ref readonly var cell in Cells[line.FirstCell..line.EndCell])
        {
            if (cell.HasQuad && cell.Index < index)
                count++;
        }
        return count;
    }

    /// <summary>The line on which a position of the text lies; the last one for what was cut off.</summary>
    public int LineAt(int index)
    {
        var line = _lines.Count - 1;
        while (line > 0 && _lines[line].Start > index)
            line--;
        return line;
    }

    /// <summary>The x of a caret that stands before <paramref name="index"/>, or as near to it as the line reaches.</summary>
    public float CaretX(int index, int line)
    {
        var x = 0f;
        foreach (ref readonly var cell in Cells[_lines[line].FirstCell.._lines[line].EndCell])
        {
            if (cell.Index < index)
                x = cell.X + cell.Advance;
        }
        return _lines[line].Left + x;
    }

    /// <summary>The caret position nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = 0;
        while (line < _lines.Count - 1 && point.Y < _lines[line].Bottom)
            line++;
        return IndexAt(point.X, line);
    }

    /// <summary>The caret position of a line nearest to <paramref name="x"/>.</summary>
    public int IndexAt(float x, int line)
    {
        var cells = Cells[_lines[line].FirstCell.._lines[line].EndCell];
        foreach (ref readonly var cell in cells)
        {
            if (x < _lines[line].Left + cell.X + cell.Advance / 2)
                return cell.Index;
        }
        // The end of any line but the last is the start of the next, so the caret stops one character short of it.
        return line < _lines.Count - 1 ? cells[^1].Index : _lines[line].End;
    }
}
