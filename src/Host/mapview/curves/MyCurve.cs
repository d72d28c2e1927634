/// <summary>
/// A cubic Hermite spline through its points, with Catmull-Rom tangents. It closes when it ends where it began.
/// </summary>
public sealed class MyCurve
{
    private const float SamePoint = 9.9999994e-11f;

    private static readonly Matrix4x4 mCoeffs = new(2, -2, 1, 1, -3, 3, -2, -1, 0, 0, 1, 0, 1, 0, 0, 0);

    /// <summary>Whether every added point recomputes the tangents.</summary>
    public bool mAutoCalc = true;

    private readonly List<Vector3> mPoints = [];
    private readonly List<Vector3> mTangents = [];

    public void AddPoint(Vector3 point)
    {
        mPoints.Add(point);
        mTangents.Add(default);
        if (mAutoCalc)
            RecalcTangents();
    }

    public void RecalcTangents()
    {
        var last = mPoints.Count - 1;
        if (last < 1)
            return;

        for (var i = 0; i <= last; i++)
            mTangents[i] = 0.5f * (mPoints[Math.Min(i + 1, last)] - mPoints[Math.Max(i - 1, 0)]);

        if (Vector3.DistanceSquared(mPoints[0], mPoints[last]) < SamePoint)
            mTangents[0] = mTangents[last] = 0.5f * (mPoints[1] - mPoints[last - 1]);
    }

    /// <summary>The point at <paramref name="t"/> of the whole curve, of which each segment has an equal share.</summary>
    public Vector3 Interpolate(float t)
    {
        var place = (mPoints.Count - 1) * t;
        return Interpolate((int)place, place - (int)place);
    }

    /// <summary>The point at <paramref name="t"/> of one segment.</summary>
    public Vector3 Interpolate(int fromIndex, float t)
    {
        if (fromIndex < 0 || fromIndex >= mPoints.Count)
        {
            Log.Error("fromIndex out of bounds");
            return default;
        }

        if (fromIndex == mPoints.Count - 1)
            return mPoints[fromIndex];

        var weights = Vector4.Transform(new Vector4(t * t * t, t * t, t, 1), mCoeffs);
        return weights.X * mPoints[fromIndex] + weights.Y * mPoints[fromIndex + 1]
            + weights.Z * mTangents[fromIndex] + weights.W * mTangents[fromIndex + 1];
    }
}
