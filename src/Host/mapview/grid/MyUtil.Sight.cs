using Engine.Rendering;

// What the main camera, or an object, can see.
public sealed partial class MyUtil
{
    /// <summary>Whether a point is in front of the main camera, with both viewport coordinates from -addx to addy.</summary>
    public static bool CheckIsInView(Vector3 point, float addx, float addy) =>
        Camera.Main?.WorldToViewportPoint(point) is { Z: > 0 } seen
        && seen.X >= -addx && seen.X <= addy && seen.Y >= -addx && seen.Y <= addy;

    public static bool CheckIsInView(float x, float y, float z) => CheckIsInView(new Vector3(x, y, z), 0, 1);

    /// <summary>Whether an object is within the X-Z distance and in the cone. An inactive one ends the search.</summary>
    public static bool CheckAroundObject(Transform center, float distance, float angle, List<Transform> objects) => objects
        .TakeWhile(each => each.SceneObject.ActiveInHierarchy)
        .Any(each => GetMagnitude(each.Position, center.Position) <= distance && IsInCone(center, angle, each));

    /// <summary>All objects, active or not, that are within the distance and in the cone.</summary>
    public static Transform[] CalculateAroundObject(Transform center, float distance, float angle, List<Transform> objects) =>
        [.. objects.Where(each => Vector3.Distance(each.Position, center.Position) <= distance && IsInCone(center, angle, each))];

    private static bool IsInCone(Transform center, float opening, Transform other)
    {
        var (forward, offset) = (center.Forward, other.Position - center.Position);
        var lengths = MathF.Sqrt(forward.LengthSquared() * offset.LengthSquared());
        var cosine = lengths < 1e-15f ? 1 : MathUtil.Clamp(Vector3.Dot(forward, offset) / lengths, -1, 1);
        return (float)Math.Acos(cosine) * MathUtil.Rad2Deg <= opening * 0.5f;
    }
}
