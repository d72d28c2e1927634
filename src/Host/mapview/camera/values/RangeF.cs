/// <summary>An interval of numbers. Its ends are not put in order.</summary>
public sealed class RangeF(float min, float max)
{
    public float Min = min;
    public float Max = max;

    public float Span => Math.Abs(Max - Min);

    public float Midpoint => GetValueAtPercentOfRange(0.5f);

    public float Random() => GetValueAtPercentOfRange(System.Random.Shared.NextSingle());

    /// <summary>
    /// The percent is a fraction, not clamped: from 10 to 20, 0.5 gives 15 and 1.5 gives 25.
    /// </summary>
    public float GetValueAtPercentOfRange(float percent) => Min + (Max - Min) * percent;

    /// <summary>
    /// Undoes GetValueAtPercentOfRange while Min is below Max: from 10 to 20, 15 gives 0.5.
    /// </summary>
    public float GetPercentOfRangeAtValue(float value) => (value - Min) / Span;

    /// <summary>
    /// Can only raise Min, even past Max.
    /// </summary>
    public void ClampMinAt(float clamp) => Min = clamp > Min ? clamp : Min;

    public bool Contains(float f) => Min <= f && f <= Max;

    public float ClampF(float f) => MathUtil.Clamp(f, Min, Max);

    public override string ToString() => $"RangeF: ({Min}, {Max})";
}
