namespace Engine;

/// <summary>The shell of an engine without a window: it only remembers what it was asked.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class HeadlessShell : IPlatformShell
{
    public string Clipboard { get; set; } = "";

    public bool KeepAwake { get; set; }

    public bool FullScreen { get; set; }

    public string? LastOpenedUrl { get; private set; }

    public int Vibrations { get; private set; }

    public bool IsTakingText { get; private set; }

    public void Vibrate() => Vibrations++;

    public void OpenUrl(string url) => LastOpenedUrl = url;

    public void Resize(Vector2Int size) => GameEngine.Current.ScreenSize = size;

    public void StartTextInput(Rect area) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;
}
