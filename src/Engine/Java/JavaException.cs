namespace Engine.Java;

/// <summary>A call across the Java bridge failed: no such class or method, or an exception on the far side.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class JavaException(string message, Exception? inner = null) : Exception(message, inner);
