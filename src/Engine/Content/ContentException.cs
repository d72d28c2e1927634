namespace Engine;

/// <summary>A mistake in a content file. The message reads "file:line:column: reason", as far as those are known.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class ContentException(string file, string reason, int line = 0, int column = 0)
    : Exception(column > 0 ? $"{file}:{line}:{column}: {reason}" : line > 0 ? $"{file}:{line}: {reason}" : $"{file}: {reason}");
