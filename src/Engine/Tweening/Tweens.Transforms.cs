/*
 * Builds the tweens that move, turn or scale a transform: single end values go through To, lists
 * of points through PathTween. All of them have the transform as their target and read their start
 * only when they begin.
 */
namespace Engine.Tweening;

public static partial class Tweens
{
    /// <summary>
    /// Each step sets the world position again, whatever the parent has done since.
    /// </summary>
    public static Tween Move(Transform target, Vector3 end, float duration) =>
        To(() => target.Position, value => target.Position = value, end, duration).SetTarget(target);

    public static Tween LocalMove(Transform target, Vector3 end, float duration) =>
        To(() => target.LocalPosition, value => target.LocalPosition = value, end, duration).SetTarget(target);

    public static Tween Scale(Transform target, Vector3 end, float duration) =>
        To(() => target.LocalScale, value => target.LocalScale = value, end, duration).SetTarget(target);

    /// <summary>
    /// One number for all three axes: 2 ends at (2, 2, 2), even from an uneven scale.
    /// </summary>
    public static Tween Scale(Transform target, float end, float duration) => Scale(target, new Vector3(end), duration);

    /// <summary>Turns to local angles in degrees, counting from between -180 and 180, so that 360 is a whole turn.</summary>
    public static Tween Rotate(Transform target, Vector3 degrees, float duration) =>
        To(() => Signed(target.LocalEulerAngles), value => target.LocalEulerAngles = value, degrees, duration).SetTarget(target);

    /// <summary>Moves from where the target stands through world points. Each curved segment is measured in steps.</summary>
    public static Tween Path(
        Transform target, Vector3[] points, float duration, PathType type = PathType.Linear, int steps = 10) =>
        Path(() => target.Position, value => target.Position = value, points, duration, type, steps).SetTarget(target);

    public static Tween LocalPath(
        Transform target, Vector3[] points, float duration, PathType type = PathType.Linear, int steps = 10) =>
        Path(() => target.LocalPosition, value => target.LocalPosition = value, points, duration, type, steps).SetTarget(target);

    private static PathTween Path(
        Func<Vector3> get, Action<Vector3> set, Vector3[] points, float duration, PathType type, int steps)
    {
        // One point is enough because PathTween puts the current position before it. A NaN would
        // spread through its summed distances and spoil the search in them.
        if (points.Length == 0 || !points.All(point => point.IsFinite()))
            throw new ArgumentException("A path needs at least one point, and only finite ones.");
        // The copy keeps later changes to the caller's array out of the path. A step count of 1
        // makes PathTween go straight, so curves get at least 2.
        return new PathTween(get, set, [.. points], duration, type switch
        {
            PathType.Linear => 1,
            PathType.CatmullRom => Math.Clamp(steps, 2, 1000),
            _ => throw new ArgumentException($"There is no path type {type}."),
        });
    }

    /// <summary>
    /// Takes off the nearest whole number of turns: 270 / 360 rounds to 1, which gives -90.
    /// </summary>
    private static Vector3 Signed(Vector3 degrees) => degrees - 360 * Vector3.Round(degrees / 360);
}
