/*
 * Turns a local placement into a matrix and blends two placements.
 */
namespace Engine.Animation;

/// <summary>Where a bone or slot stands within its parent.</summary>
internal record struct Pose(Vector2 Position, float Rotation, Vector2 Scale)
{
    public readonly Matrix3x2 Matrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(Rotation * MathUtil.Deg2Rad);
            // Scales, then rotates, then moves: at 90 degrees and scale (2, 1), the x axis becomes
            // (0, 2).
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
        }
    }

    /// <summary>
    /// Rotation blends as a plain number, so halfway from 350 to 10 is 180, not 0.
    /// </summary>
    public static Pose Lerp(in Pose from, in Pose to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), float.Lerp(from.Rotation, to.Rotation, t),
            Vector2.Lerp(from.Scale, to.Scale, t));
}
