/// <summary>The ground. A cell's lock state is its vertex colour, which the ground's material turns into a look.</summary>
[LuaExport]
public sealed class GridMeshMgr : CellMesh
{
    private static readonly Color color = new(0, 1, 1);
    private static readonly Color grayColor1 = new(0.73f, 0.28f, 1);
    private static readonly Color grayColor2 = new(0.11f, 0.21f, 1);

    public int gridCount;

    /// <summary>Half a quad's width and height.</summary>
    public Vector2 gridSize { get; set => field = FiniteSetting.Keep(this, field, value); }

    private protected override int QuadCount => gridCount;

    private protected override Vector2 HalfSize => gridSize;

    public void SetLock(int index, bool isDie) => Paint(index, isDie ? grayColor2 : grayColor1);

    public void SetUnLock(int index) => Paint(index, color);

    private void Paint(int index, Color look)
    {
        if (HasQuad(index, out var mesh) && index < mesh.ColorCount / Corners)
            mesh.SetColors(index * Corners, [look, look, look, look]);
    }
}
