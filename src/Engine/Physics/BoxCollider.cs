/*
 * Tests a ray against the box in the object's own space, where its sides line up with the axes.
 * Cast narrows the stretch of ray between each pair of opposite sides, and what remains lies
 * inside the box.
 */
namespace Engine.Physics;

/// <summary>A box in space, for <see cref="Physics3D"/>.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Where the ray enters the box; a ray that starts inside it does not.</summary>
    internal RaycastHit? Cast(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return null;
        // The direction is not normalized again, so distances along the local ray also hold for
        // the ray in the world.
        var (origin, direction) =
            (Vector3.Transform(ray.Origin, toLocal) - Center, Vector3.TransformNormal(ray.Direction, toLocal));
        var (enter, leave, normal) = (float.NegativeInfinity, float.PositiveInfinity, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (direction[axis] == 0)
            {
                if (!(Math.Abs(origin[axis]) <= half))
                    return null;
                continue;
            }

            // With half 0.5, origin -3 and direction 1, the ray enters at 2.5 and leaves at 3.5.
            var towards = MathF.CopySign(1, direction[axis]);
            var near = (-towards * half - origin[axis]) / direction[axis];
            if (near > enter)
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, -towards));
            leave = Math.Min(leave, (towards * half - origin[axis]) / direction[axis]);
        }
        return enter >= 0 && enter <= leave
            ? new RaycastHit(
                this, ray.GetPoint(enter), Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)).Normalized(), enter)
            : null;
    }
}
