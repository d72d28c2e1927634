/*
 * Interpolates between keys with cubic Hermite segments. The constructor and AddKey both assign
 * Keys, whose setter stores a sorted copy, and Evaluate depends on that order to find the two keys
 * around a time.
 */
namespace Engine;

/// <summary>A value over time, passing smoothly through its keys and level beyond them.</summary>
public sealed class Curve
{
    public Curve() { }

    public Curve(params Keyframe[] keys) => Keys = keys;

    /// <summary>Kept in order of time.</summary>
    public Keyframe[] Keys { get; set => field = [.. value.OrderBy(key => key.Time)]; } = [];

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new Curve(new Keyframe(startTime, startValue, slope, slope), new Keyframe(endTime, endValue, slope, slope));
    }

    public void AddKey(Keyframe key) => Keys = [.. Keys, key];

    public float Evaluate(float time)
    {
        var keys = Keys;
        var next = 0;
        // Stops at the first key later than time, so the span below is above zero even when keys
        // share a time.
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys.Length == 0 ? 0 : keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        // An infinite tangent makes a step, holding the earlier value until the next key.
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
            return from.Value;
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        // Smoothstep plus a tangent correction: from 0 to 1 over 2 seconds with slopes 0.5, t =
        // 0.25 gives 0.15625 + 0.09375 = 0.25, a straight line.
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * rest * (rest * from.OutTangent - t * to.InTangent);
    }
}
