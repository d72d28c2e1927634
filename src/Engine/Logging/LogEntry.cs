namespace Engine;

/// <summary>One log line. <paramref name="Stack"/> is empty unless the line is an error.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public readonly record struct LogEntry(LogLevel Level, string Text, string Stack);
