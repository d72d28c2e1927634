using Engine.Rendering;

// The isometric grid. With the default shifts, the centre of cell (x, y) is (1.27 (x + y), 0.73 (y - x)) in the map's space.
public sealed partial class MyUtil
{
    /// <summary>A cell's height over its width.</summary>
    private const float parameter1 = 0.5748032f;

    /// <summary>A cell's height.</summary>
    private const float parameter2 = 1.46f;

    /// <summary>
    /// The cell that holds a point. On an edge it is the one with the larger index; without a map it is (0, 0).
    /// </summary>
    public static Vector2 WorldToGridPoint(Vector3 worldPoint, Transform? map)
    {
        if (!map.IsAlive())
            return default;

        var local = map.InverseTransformPoint(worldPoint);
        var rise = local.X * parameter1;
        return new(MathF.Floor(0.5f - (local.Y - rise) / parameter2), MathF.Floor((local.Y + rise) / parameter2 + 0.5f));
    }

    public static Vector2 WorldToGridPoint(float x, float y, float z, Transform? map) =>
        WorldToGridPoint(new Vector3(x, y, z), map);

    /// <summary>The cell that the main camera shows at a screen point.</summary>
    public static Vector2 ScreenToGridPoint(Vector2 screenPoint, Transform? map)
    {
        if (!map.IsAlive())
            return default;

        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
        return WorldToGridPoint(camera.ScreenToWorldPoint(screenPoint.WithZ()), map);
    }

    public static Vector2 ScreenToGridPoint(float x, float y, Transform? map) => ScreenToGridPoint(new Vector2(x, y), map);
}
