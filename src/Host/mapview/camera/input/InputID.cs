/// <summary>The virtual buttons and axes.</summary>
public enum InputID
{
    MainAction,
    Spacebar,
    MouseX,
    MouseY,
    MouseScrollWheel,
}
