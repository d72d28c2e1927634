namespace Quorrin;

// Simple geometry. Angles are in degrees.
public sealed partial class QuorrinTool
{
    /// <summary>The two legs of a right triangle with this angle and hypotenuse.</summary>
    public static Vector2 GetTrangleXY(float angle, float edge) =>
        new Vector2(float.CosPi(angle / 180), float.SinPi(angle / 180)) * edge;

    /// <summary>The left, bottom, right and top corners of a diamond whose sides are <paramref name="scale"/> long.</summary>
    public static Vector2[] GetPolygonPoint(float angle, float scale)
    {
        var reach = GetTrangleXY(angle, scale);
        return [new(-reach.X, 0), new(0, -reach.Y), new(reach.X, 0), new(0, reach.Y)];
    }

    /// <summary>Shifts and shears a polygon by how far its first edge turns. Null for fewer than two points.</summary>
    public static Vector2[]? RotationalCoordinate(float originAngle, float rotateAngle, Vector2[]? points)
    {
        if (points is not [var first, var second, ..])
        {
            Log.Error("QuorrinTool.RotationalCoordinate 参数异常point");
            return null;
        }
        var shift = Vector2.Abs(first) - GetTrangleXY(originAngle - rotateAngle, Vector2.Distance(first, second));
        return Array.ConvertAll(points, point => point + (point.X < 0 ? shift with { Y = -shift.Y } : shift));
    }
}
