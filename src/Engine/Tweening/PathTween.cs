namespace Engine.Tweening;

/// <summary>Moves a position from where it stands through a list of points, at an even speed before easing.</summary>
internal sealed class PathTween(Func<Vector3> get, Action<Vector3> set, Vector3[] points, float duration, int stepsPerSegment)
    : Tween(duration)
{
    private const float SamePoint = 1e-10f;

    /// <summary>The length of the path up to each of its steps.</summary>
    private float[] distances = [];

    private protected override void Begin()
    {
        var here = get();
        if (points.Length == 1 || Vector3.DistanceSquared(here, points[0]) > SamePoint)
            points = [here, .. points];

        distances = new float[(points.Length - 1) * stepsPerSegment + 1];
        for (var step = 1; step < distances.Length; step++)
            distances[step] = distances[step - 1] + Vector3.Distance(At(step - 1), At(step));
    }

    private protected override void Apply(float share)
    {
        if (share is <= 0 or >= 1)
        {
            set(share <= 0 ? points[0] : points[^1]);
            return;
        }

        var distance = share * distances[^1];
        var found = distances.AsSpan().BinarySearch(distance);
        var next = ~found;
        set(At(found >= 0 ? found : next - (distances[next] - distance) / (distances[next] - distances[next - 1])));
    }

    /// <summary>The position after a number of steps. With one step to a segment the path is straight.</summary>
    private Vector3 At(float step)
    {
        var segment = Math.Min((int)(step / stepsPerSegment), points.Length - 2);
        var t = step / stepsPerSegment - segment;
        var (from, to) = (points[segment], points[segment + 1]);
        if (stepsPerSegment == 1)
            return Vector3.Lerp(from, to, t);

        // The ends continue straight on, so the curve leaves and arrives along its first and last segment.
        var before = segment > 0 ? points[segment - 1] : 2 * from - to;
        var after = segment + 2 < points.Length ? points[segment + 2] : 2 * to - from;
        var square = 2 * before - 5 * from + 4 * to - after;
        var cube = 3 * (from - to) + after - before;
        return from + 0.5f * t * (to - before + t * (square + t * cube));
    }
}
