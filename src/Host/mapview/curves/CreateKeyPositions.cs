/// <summary>Finds the point through which an arc bends.</summary>
public static class CreateKeyPositions
{
    /// <summary>
    /// The point at a proportion of the way from the left end to the right one, moved off the line at a right angle by
    /// <paramref name="coefficient"/> times that way: upward when it is positive.
    /// </summary>
    public static Vector3 GetKeyPositions(Vector3 p1, Vector3 p2, float proportion, float coefficient)
    {
        var (left, right) = p2.X < p1.X ? (p2, p1) : (p1, p2);
        var along = left.X == right.X ? default : (right - left).XY() * proportion;
        var upward = new Vector2(-along.Y, along.X) * (proportion < 0 ? -1 : 1);
        return left + (along + upward * coefficient).WithZ();
    }
}
