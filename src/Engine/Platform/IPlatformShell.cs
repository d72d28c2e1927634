namespace Engine;

/// <summary>What the engine asks of the system around its window.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public interface IPlatformShell
{
    string Clipboard { get; set; }

    /// <summary>Whether the screen is kept from dimming.</summary>
    bool KeepAwake { get; set; }

    bool FullScreen { get; set; }

    void OpenUrl(string url);

    /// <summary>Vibrates once. A device without a motor, such as a desktop, does nothing.</summary>
    void Vibrate()
    {
    }

    /// <summary>Asks for a drawing area of this many pixels.</summary>
    void Resize(Vector2Int size);

    /// <summary>
    /// Starts delivering typed text; the area, in screen pixels, is where an input method shows its candidates.
    /// </summary>
    void StartTextInput(Rect area);

    void StopTextInput();
}
