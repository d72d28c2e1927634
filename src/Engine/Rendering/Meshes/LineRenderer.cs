/*
 * Builds one quad for each segment between neighbouring points and writes it straight into the
 * batcher's corners. Draw takes the points to world space first and widens them there, so the
 * object's scale moves the points but leaves the width alone. At each point Miter gives one
 * sideways step that both adjoining quads share, which closes the joint between them.
 */
namespace Engine.Rendering;

/// <summary>Draws a ribbon through points, in the XY plane. Width and colour change evenly along it.</summary>
public sealed class LineRenderer : Renderer
{
    // Limits the spike that a sharp turn makes to this many widths.
    private const float LongestMiter = 2;

    private Vector3[] _positions = [];

    public Vector3[] Positions
    {
        get => [.. _positions];
        set => _positions = [.. value];
    }

    [Transient]
    public int PositionCount
    {
        get => _positions.Length;
        set => Array.Resize(ref _positions, value);
    }

    /// <summary>Whether the points are in world space, or move with the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 1;
    public float EndWidth { get; set; } = 1;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Around(_positions).Transformed(ToWorld);
            // A miter reaches at most half the width times LongestMiter, so a width of 3 needs 3
            // on each side, 6 in all.
            return new Bounds(box.Center, box.Size + new Vector3(Math.Max(StartWidth, EndWidth) * LongestMiter));
        }
    }

    protected override bool HasContent => _positions.Length > 1;

    private Matrix4x4 ToWorld => UseWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;

    public Vector3 GetPosition(int index) => _positions[index];

    public void SetPosition(int index, Vector3 position) => _positions[index] = position;

    protected override void Draw(Batcher batcher)
    {
        var toWorld = ToWorld;
        var segments = _positions.Length - 1;
        var corners = batcher.AddQuads(segments, SharedMaterial, null);
        for (var i = 0; i <= segments; i++)
        {
            // Counts points, not distance: the middle one of three is at 0.5 wherever it lies.
            var along = (float)i / segments;
            var point = PointAt(i, toWorld);
            var side = Miter(point - PointAt(i - 1, toWorld), PointAt(i + 1, toWorld) - point);
            side *= float.Lerp(StartWidth, EndWidth, along) / 2;
            Color32 color = Color.Lerp(StartColor, EndColor, along);
            var (right, left) = (new Vertex(point - side, color, new(along, 0)), new Vertex(point + side, color, new(along, 1)));
            // Point 1 ends quad 0 at corners 2 and 3, and starts quad 1 at corners 4 and 5.
            if (i > 0)
                (corners[i * 4 - 2], corners[i * 4 - 1]) = (left, right);
            if (i < segments)
                (corners[i * 4], corners[i * 4 + 1]) = (right, left);
        }
    }

    private Vector3 PointAt(int index, in Matrix4x4 toWorld) =>
        Vector3.Transform(_positions[Math.Clamp(index, 0, _positions.Length - 1)], toWorld);

    /// <summary>The step to the left edge at a point, for a half width of one.</summary>
    private static Vector3 Miter(Vector3 incoming, Vector3 outgoing)
    {
        var (before, after) = (LeftOf(incoming), LeftOf(outgoing));
        var between = Direction(before + after);
        // A right-angled turn has a cosine of 0.707, which makes the step 1.41 long. At the ends
        // of the line one side is zero, so the larger product, 1, counts.
        var cosine = Math.Max(Vector3.Dot(between, before), Vector3.Dot(between, after));
        return between / Math.Max(cosine, 1 / LongestMiter);
    }

    private static Vector3 LeftOf(Vector3 step) => Direction(new Vector3(-step.Y, step.X, 0));

    /// <summary>
    /// Repeated points have no direction. Zero lets the other segment decide, where normalizing
    /// would give NaN.
    /// </summary>
    private static Vector3 Direction(Vector3 step) => step.LengthSquared() > 1e-12f ? Vector3.Normalize(step) : Vector3.Zero;
}
