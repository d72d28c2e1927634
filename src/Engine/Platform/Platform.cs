namespace Engine;

public enum Platform
{
    /// <summary>A mobile platform that is neither Android nor iOS: how the desktop player presents itself.</summary>
    Handheld,
    Android,
    IOS,
    Desktop,
    Console,
    Editor,
    MacEditor,
}
