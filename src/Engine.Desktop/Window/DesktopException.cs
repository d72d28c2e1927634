namespace Engine.Desktop;

/// <summary>The desktop lacks something that the game needs. The message is one line that says what to do.</summary>
public sealed class DesktopException(string message) : Exception(message);
