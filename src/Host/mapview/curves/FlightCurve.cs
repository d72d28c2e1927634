using Engine.Rendering;
using Engine.Tweening;
using MyBezier;

/// <summary>Flies its object along an arc or a random Bézier curve. A new flight does not stop the one before.</summary>
[LuaExport]
public sealed class FlightCurve : Behaviour
{
    private const int MostSamples = 100_000;

    /// <summary>The seconds that a flight of <see cref="SetPosition"/> takes.</summary>
    public float mCurSpeed = 0.5f;

    /// <summary>Called when a flight of <see cref="SetPosition"/> lands.</summary>
    public Action? mCallBack;

    private LuaFunction? lCallBack;

    public void SetPosition(Vector3 start, Vector3 end, Action? callback, float coefficient)
    {
        FlyArc(start, end, 0.35f, coefficient, mCurSpeed).OnComplete(() => mCallBack?.Invoke());
        mCallBack = callback;
    }

    public void SetLuaPosition(Vector3 start, Vector3 end, LuaFunction? callback, float coefficient, float duration) =>
        CallOnLanding(FlyArc(start, end, 0.5f, coefficient, duration), callback);

    /// <summary>Flies from where the object stands along a curve that a path file shapes.</summary>
    public void StartBezierById(Vector3 start, Vector3 end, int id, int count, LuaFunction? callback)
    {
        if (BezierDefine.Load(id) is { } info)
            CallOnLanding(FlyBezier(start, end, info, count), callback);
        else
            Loger.Error("找不到路径数据。Id: " + id);
    }

    /// <summary>The same, shaped by ranges as "minX,maxX,minY,maxY|..." and a duration as "min,max".</summary>
    public void StartBezier(Vector3 start, Vector3 end, string ranges, string duration, int count, LuaFunction? callback)
    {
        var seconds = Numbers(duration, 2);
        var info = new InfoItem
        {
            _Ease = (int)Ease.InQuad,
            _CostTimeMin = seconds[0],
            _CostTimeMax = seconds[1],
            _RangeItems = [.. ranges.Split('|')
                .Select(item => Numbers(item, 4)).Select(n => new RangeItem(n[0], n[1], n[2], n[3]))],
        };
        CallOnLanding(FlyBezier(start, end, info, count), callback);
    }

    /// <summary>The point at <paramref name="t"/> of the Bézier curve with these control points.</summary>
    public Vector3 Bezier(float t, List<Vector3> points)
    {
        if (points.Count == 0)
            throw new ArgumentException("A curve needs at least one point.", nameof(points));

        var level = points.ToArray();
        for (var last = level.Length - 1; last > 0; last--)
        {
            for (var i = 0; i < last; i++)
                level[i] = (1 - t) * level[i] + t * level[i + 1];
        }

        return level[0];
    }

    public Vector3 Bezier(float t, List<Transform> points) => Bezier(t, points.ConvertAll(each => each.Position));

    /// <summary>Samples the curve at even steps, leaving out its start and ending on its end.</summary>
    public Vector3[] GetBezierPointList(List<Vector3> points, int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, MostSamples);
        return [.. Enumerable.Range(1, count).Select(k => Bezier((float)k / count, points))];
    }

    /// <summary>Whether the UI camera shows a point below the top fifth of the screen.</summary>
    internal static bool IsBelowTopBar(Vector3 point) =>
        SceneObject.Find("UICamera")?.GetComponent<Camera>()?.WorldToViewportPoint(point).Y < 0.8f;

    private static float[] Numbers(string text, int count) =>
        text.Split(',') is var parts && parts.Length >= count
            ? Array.ConvertAll(parts[..count], float.Parse)
            : throw new FormatException($"Expected {count} numbers separated by commas, but got '{text}'.");

    private Tween FlyArc(Vector3 start, Vector3 end, float proportion, float coefficient, float seconds)
    {
        var bend = CreateKeyPositions.GetKeyPositions(start, end, proportion, coefficient);
        var flight = Tweens.Path(Transform, [start, bend, end], seconds, PathType.CatmullRom);
        Transform.Position = start;
        return flight;
    }

    private Tween FlyBezier(Vector3 start, Vector3 end, InfoItem info, int count)
    {
        var between = (info._RangeItems ?? []).Select(range => start + range.RandomOffset());
        var path = GetBezierPointList([start, .. between, end], count);
        var seconds = MyUtil.GetRandom((float)info._CostTimeMin, (float)info._CostTimeMax);
        return Tweens.Path(Transform, path, seconds).SetEase(Enum.IsDefined((Ease)info._Ease) ? (Ease)info._Ease : Ease.Default);
    }

    private void CallOnLanding(Tween flight, LuaFunction? callback)
    {
        lCallBack = callback;
        flight.OnComplete(() => lCallBack?.Call());
    }
}
