namespace Engine;

/// <summary>A keyboard key going down (again, while it is held and repeats) or up.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public readonly record struct KeyEvent(Key Key, bool IsDown, bool Shift, bool Control);
