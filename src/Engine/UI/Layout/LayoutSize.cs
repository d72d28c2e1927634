namespace Engine.UI;

/// <summary>What an element asks for on one axis. A negative number leaves that figure to the object's other elements.</summary>
/// <param name="Min">The size that it always gets.</param>
/// <param name="Preferred">The size that it gets when there is room.</param>
/// <param name="Flexible">Its weight when the room that is still left is shared out.</param>
public readonly record struct LayoutSize(float Min = -1, float Preferred = -1, float Flexible = -1);
