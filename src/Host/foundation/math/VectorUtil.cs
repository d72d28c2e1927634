using Engine.Physics;

/// <summary>Geometry on the ground plane, with angles in degrees.</summary>
public static class VectorUtil
{
    /// <summary>Every layer but 12, 13 and 20.</summary>
    public static int layer = ~(1 << 12 | 1 << 13 | 1 << 20);

    /// <summary>What lies below a point: on layer 0 when excluding, else on layers 12, 13 and 20. All zero for nothing.</summary>
    public static RaycastHit RayHit(Vector3 pos, bool isExcludeLayer) =>
        CastDown(pos, isExcludeLayer ? 1 : ~layer, out var hit) ? hit : default;

    /// <summary>The point moved to just above the ground, which lies on or else off <see cref="layer"/>.</summary>
    public static Vector3 GetGrounded(Vector3 pos, bool isExcludeLayer) =>
        CastDown(pos, isExcludeLayer ? layer : ~layer, out var hit) ? pos with { Y = hit.Point.Y + 0.02f } : pos;

    /// <summary>Rotates in the X-Z plane and puts the result at the height <paramref name="y"/>.</summary>
    public static Vector3 RotateV3(Vector3 pos, float ang, float y)
    {
        var rotated = RotateV2(Flat(pos), ang);
        return new Vector3(rotated.X, y, rotated.Y);
    }

    public static Vector2 RotateV2(Vector2 pos, float ang)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(ang));
        return new Vector2(pos.X * cos - pos.Y * sin, pos.X * sin + pos.Y * cos);
    }

    /// <summary>The squared distance in the X-Z plane; the 2-vector's y stands for z.</summary>
    public static float PlaneSqrMagnitude(Vector2 v1, Vector3 v2) => Vector2.DistanceSquared(v1, Flat(v2));

    public static float PlaneSqrMagnitude(Vector3 v1, Vector3 v2) => PlaneSqrMagnitude(Flat(v1), v2);

    /// <summary>The point on the forward line of <paramref name="my"/> that is level with the target.</summary>
    public static Vector3 GetForward(Transform my, Transform target)
    {
        var forward = Flat(my.Forward);
        var offset = Flat(target.Position - my.Position);
        float lengths = MathF.Sqrt(forward.LengthSquared() * offset.LengthSquared());
        float cosine = lengths < 1e-15f ? 1 : Math.Clamp(Vector2.Dot(forward, offset) / lengths, -1, 1);
        return my.Position + my.Forward * (offset.Length() * cosine);
    }

    /// <summary>The signed angle, positive counter-clockwise. Opposite vectors give -180.</summary>
    public static float V2Angle(Vector2 from, Vector2 to)
    {
        float angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(Unit(from), Unit(to)), -1, 1)));
        return Cross(from, to) > 0 ? angle : -angle;
    }

    /// <summary>Where two infinite lines cross; not finite when they are parallel.</summary>
    public static Vector2 GetCrossPoint(Vector2 lineStart1, Vector2 lineEnd1, Vector2 lineStart2, Vector2 lineEnd2)
    {
        Vector2 first = lineEnd1 - lineStart1, second = lineEnd2 - lineStart2;
        return lineStart1 + first * (Cross(lineStart2 - lineStart1, second) / Cross(first, second));
    }

    private static bool CastDown(Vector3 pos, int mask, out RaycastHit hit) =>
        Physics3D.Raycast(pos + Vector3.UnitY * 10, -Vector3.UnitY, out hit, maxDistance: 1000, mask);

    private static Vector2 Flat(Vector3 vector) => new(vector.X, vector.Z);

    private static Vector2 Unit(Vector2 vector) => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
