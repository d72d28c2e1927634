namespace Engine.Tweening;

/// <summary>What a <see cref="TweenDescription"/> changes.</summary>
public enum TweenKind
{
    Move,
    LocalMove,
    AnchoredMove,
    Rotate,
    Scale,
    Fade,
    Fill,
    Tint,
}
