namespace Engine.UI;

/// <summary>The log viewer's window: the filters and buttons, the list of lines, and the chosen line in full.</summary>
internal sealed partial class LogWindow
{
    private readonly LogHistory _history;
    private readonly List<LogLine> _shown = [];
    private readonly Dictionary<ListItem, LogRow> _rows = [];
    private LogLine? _chosen;
    private long _version;
    private float _viewHeight;
    private bool _filterChanged = true;

    /// <summary>Brings the list up to date. It follows new lines while it stands at its end, and else keeps its place.</summary>
    public void Refresh()
    {
        var viewHeight = _scroll.View.Size.Y;
        if (_version == _history.Version && _viewHeight == viewHeight && !_filterChanged)
            return;

        var follows = _filterChanged || _scroll.Content!.AnchoredPosition.Y + _viewHeight >= _shown.Count * LogRow.Height - 1;
        var dropped = _shown.TakeWhile(_history.HasDropped).Count();
        (_version, _viewHeight, _filterChanged) = (_history.Version, viewHeight, false);

        _shown.Clear();
        _shown.AddRange(_history.Lines.Where(line => _filters[(int)line.Level].IsOn));
        foreach (var filter in _filters)
            filter.Show(_history.Lines.Count(line => line.Level == filter.Level));
        _emptyNote.SceneObject.SetActive(_shown.Count == 0);

        _scroll.Shift(new Vector2(0, -dropped * LogRow.Height));
        _list.SetCount(_shown.Count, resetPosition: false);
        if (follows)
            _list.MoveTo(_shown.Count - 1);
    }

    private ListItem ProvideRow(int index)
    {
        var item = _list.NewItem(LogRow.TemplateName);
        if (!_rows.TryGetValue(item, out var row))
            _rows[item] = row = new LogRow(item, line => Choose(line == _chosen ? null : line));
        row.Show(_shown[index], isChosen: _shown[index] == _chosen, isStriped: index % 2 == 1);
        return item;
    }

    private void Choose(LogLine? line)
    {
        _chosen = line;
        (_details.text, _details.Color) = line is null
            ? ("Choose a line to see all of it, and its stack.", LogTheme.Faint)
            : (line.Details, LogTheme.Ink);
        _details.RectTransform.AnchoredPosition = _details.RectTransform.AnchoredPosition with { Y = 0 };
        _list.RefreshItems();
    }

    /// <summary>Copies the chosen line, or all that pass the filters when none is chosen.</summary>
    private void Copy() => Application.Clipboard = _chosen?.PlainText ?? string.Join('\n', _shown.Select(line => line.PlainText));

    private void Clear()
    {
        _history.Clear();
        Choose(null);
    }
}
