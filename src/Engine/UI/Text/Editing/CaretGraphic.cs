namespace Engine.UI;

/// <summary>The caret, selection and composition underline of the input field that has the focus.</summary>
internal sealed class CaretGraphic : Graphic
{
    private readonly List<(Rect Area, Color Color)> _marks = [];

    public void Clear()
    {
        _marks.Clear();
        SetMeshDirty();
    }

    public void Add(Rect area, Color color) => _marks.Add((area, color));

    protected override void BuildMesh(MeshBuilder mesh)
    {
        foreach (var (area, color) in _marks)
            mesh.AddRect(area.Min, area.Max, color, Vector2.Zero, Vector2.One);
    }
}
