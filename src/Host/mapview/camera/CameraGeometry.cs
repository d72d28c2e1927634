using Engine.Rendering;

/// <summary>The sums that the map's cameras have in common.</summary>
internal static class CameraGeometry
{
    /// <summary>By how much the wheel changes a camera's size in this frame.</summary>
    public static float WheelZoom => Input.GetAxis("Mouse ScrollWheel") * -5;

    /// <summary>How far a camera may stray: twice the margin at its first size, tending to the margin far in or out.</summary>
    public static float Allowance(float margin, float size, float firstSize) =>
        margin * (1 + (size > firstSize ? firstSize / size : size / firstSize));

    /// <summary>How far, in the world, a finger went between two screen points.</summary>
    public static Vector3 WorldStep(this Camera camera, Vector2 from, Vector2 to) =>
        (camera.ScreenToWorldPoint(to.WithZ()) - camera.ScreenToWorldPoint(from.WithZ())) with { Z = 0 };
}
