namespace Engine.UI;

/// <summary>How a widget shows that it is hovered, pressed or disabled.</summary>
public enum Transition
{
    None,
    Tint,
    SpriteSwap,
}
