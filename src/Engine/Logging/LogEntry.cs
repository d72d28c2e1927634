namespace Engine;

/// <summary>One log line. <paramref name="Stack"/> is empty unless the line is an error.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public readonly record struct LogEntry(LogLevel Level, string Text, string Stack)
{
    /// <summary>Whether the line counts the repeats of a failure written before, rather than telling of a new one.</summary>
    public bool TellsRepeats { get; init; }
}
