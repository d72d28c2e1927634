namespace Engine;

/// <summary>Why the GUI pass runs: once for each keyboard event of a frame, then once to repaint.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public readonly record struct GuiEvent(GuiEventType Type, Key Key)
{
    public bool IsKey => Type != GuiEventType.Repaint;
}

[EditorBrowsable(EditorBrowsableState.Never)]
public enum GuiEventType
{
    Repaint,
    KeyDown,
    KeyUp,
}
