namespace Engine.Tweening;

/// <summary>Takes one value to an end value. <c>addScaled(a, b, k)</c> is a + b × k, all the arithmetic it needs.</summary>
internal sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> addScaled)
    : Tween(duration) where T : struct
{
    private T? start;
    private bool relative;

    public override Tween SetRelative()
    {
        relative = true;
        return this;
    }

    public override Tween From()
    {
        if (start is null && IsActive)
        {
            Begin();
            (start, end) = (end, start!.Value);
            set(start.Value);
        }
        return this;
    }

    private protected override void Begin()
    {
        if (start is not null)
            return;
        start = get();
        if (relative)
            end = addScaled(start.Value, end, 1);
    }

    // The end is set as given, since start + (end - start) may differ from it in the last digit.
    private protected override void Apply(float share) =>
        set(share == 1 ? end : addScaled(start!.Value, addScaled(end, start.Value, -1), share));
}
