namespace Engine.Tweening;

/// <summary>A tween that only lets time pass.</summary>
internal sealed class Interval(float duration) : Tween(duration)
{
    private protected override void Apply(float share) { }
}
