namespace Engine.UI;

/// <summary>The latest lines of the log, oldest first.</summary>
internal sealed class LogHistory
{
    public const int Capacity = 2000;

    private readonly Queue<LogLine> _lines = new();

    public IReadOnlyCollection<LogLine> Lines => _lines;

    /// <summary>Grows with every change.</summary>
    public long Version { get; private set; }

    public void Add(LogEntry entry)
    {
        if (_lines.Count == Capacity)
            _lines.Dequeue();
        _lines.Enqueue(new LogLine(++Version, entry));
    }

    public void Clear()
    {
        _lines.Clear();
        Version++;
    }

    /// <summary>Whether a line has been pushed out or cleared.</summary>
    public bool HasDropped(LogLine line) => !_lines.TryPeek(out var oldest) || line.Number < oldest.Number;
}
