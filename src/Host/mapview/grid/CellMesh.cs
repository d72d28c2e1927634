using System.Diagnostics.CodeAnalysis;
using Engine.Rendering;

/// <summary>
/// Base of the map's layers that are one mesh with a quad for each cell. A call rewrites only its quad, and the mesh is
/// uploaded once a frame. Calls that name no quad, such as those with index -1, do nothing.
/// </summary>
public abstract class CellMesh : Behaviour
{
    private protected const int Corners = 4;

    /// <summary>The largest x and the largest y that <see cref="ShoweGrid"/> accepts.</summary>
    public int row, column;

    /// <summary>The one on this object, unless another is set.</summary>
    public MeshFilter? meshFilter;

    /// <summary>How far a step in y shifts a cell's centre.</summary>
    public Vector2 ShiftingPosX { get; set => field = FiniteSetting.Keep(this, field, value); } = new(1.27f, 0.73f);

    /// <summary>How far a step in x shifts a cell's centre.</summary>
    public Vector2 ShiftingPosY { get; set => field = FiniteSetting.Keep(this, field, value); } = new(1.27f, -0.73f);

    private Mesh? mesh;

    private protected abstract int QuadCount { get; }

    private protected abstract Vector2 HalfSize { get; }

    /// <summary>Takes hold of the filter's own mesh. It happens at the start; call it to place cells before then.</summary>
    public void Init()
    {
        meshFilter = meshFilter.OrNull() ?? GetComponent<MeshFilter>();
        mesh = meshFilter?.Mesh;
    }

    /// <summary>Puts a quad on cell (x, y).</summary>
    public void ShoweGrid(int index, int x, int y)
    {
        if (x > row || y > column || !HasQuad(index, out var held))
            return;

        var center = x * ShiftingPosY + y * ShiftingPosX;
        var (low, high) = (center - HalfSize, center + HalfSize);
        held.SetVertices(index * Corners, [new(low, 0), new(low.X, high.Y, 0), new(high, 0), new(high.X, low.Y, 0)]);
    }

    public void HideGrid(int index)
    {
        if (HasQuad(index, out var held))
            held.SetVertices(index * Corners, [default, default, default, default]);
    }

    protected override void Start() => Init();

    private protected bool HasQuad(int index, [NotNullWhen(true)] out Mesh? held)
    {
        held = meshFilter.IsAlive() ? mesh.OrNull() : null;
        return held is not null && index >= 0 && index < Math.Min(QuadCount, held.VertexCount / Corners);
    }
}
