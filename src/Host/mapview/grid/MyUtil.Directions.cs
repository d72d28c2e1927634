// Directions and steps on the map.
public sealed partial class MyUtil
{
    /// <summary>The direction of <paramref name="from"/> as seen from <paramref name="to"/>; NaN when they meet.</summary>
    public static float Angle_360(Vector3 from, Vector3 to)
    {
        var (dx, dy) = (from.X - to.X, from.Y - to.Y);
        var angle = 180 / (MathF.PI / MathF.Acos(dx / MathF.Sqrt(dx * dx + dy * dy)));
        return dy < 0 ? -angle : dy == 0 && dx < 0 ? 180 : angle;
    }

    /// <summary>The sector of <see cref="Angle_360"/>, 1 to 8; 0 on the line between two.</summary>
    public static int GetDirection(Vector3 from, Vector3 to) => Angle_360(from, to) switch
    {
        > -50 and < 0 => 1,
        > 0 and < 50 => 2,
        > -90 and < -50 => 3,
        > -130 and < -90 => 4,
        > 50 and < 90 => 5,
        > 90 and < 130 => 6,
        > -180 and < -130 => 7,
        > 130 and < 180 => 8,
        _ => 0,
    };

    /// <summary>1 when a sprite on its way should face left, 2 for right.</summary>
    public static int GetLeftRigthDirection(Vector3 from, Vector3 to) => Angle_360(from, to) is > -60 and < 120 ? 1 : 2;

    public static float ClampAngle(float angle, float min, float max) => MathUtil.Clamp(angle % 360, min, max);

    /// <summary>The unit vector from one point toward another, or zero.</summary>
    public static Vector3 GetDirectionDis(Vector3 now, Vector3 next) => (next - now).Normalized();

    /// <summary>One step toward the target on the plane z = 0.</summary>
    public static Vector3 MoverTowards(Vector3 now, Vector3 target, float step) =>
        MathUtil.MoveTowards(now with { Z = 0 }, target with { Z = 0 }, step);

    /// <summary>Moves one step toward a point. A step that leads to no finite position is not taken.</summary>
    public static void SetMoverPos(Transform transform, float x, float y, float z, float step)
    {
        var next = MathUtil.MoveTowards(transform.Position, new Vector3(x, y, z), step);
        if (next.IsFinite())
            transform.Position = next;
    }
}
