using Engine.Rendering;

namespace Engine.UI;

/// <summary>Draws a tinted copy of a graphic beneath it.</summary>
public class Shadow : MeshEffect
{
    public Color EffectColor { get; set => Set(ref field, value); } = new(0, 0, 0, 0.5f);

    public Vector2 EffectDistance { get; set => Set(ref field, value); } = new(1, -1);

    /// <summary>Whether the copies fade with the graphic.</summary>
    public bool UseGraphicAlpha { get; set => Set(ref field, value); } = true;

    public override void ModifyMesh(MeshBuilder mesh) => AddCopies(mesh, EffectDistance);

    /// <summary>Turns the mesh into one tinted copy for each offset, in their order, and then itself.</summary>
    protected void AddCopies(MeshBuilder mesh, params ReadOnlySpan<Vector2> offsets)
    {
        var (vertexCount, indexCount) = (mesh.VertexCount, mesh.Indices.Length);
        Color32 color = EffectColor;
        for (var copy = 0; copy < offsets.Length; copy++)
        {
            // The last repeat is the source; a fresh one is put after it, and it becomes a copy.
            var first = copy * vertexCount;
            for (var i = 0; i < vertexCount; i++)
            {
                var vertex = mesh[first + i];
                mesh.AddVertex(vertex);
                var alpha = UseGraphicAlpha ? Color32.Multiply(color.A, vertex.Color.A) : color.A;
                mesh[first + i] = new(vertex.Position + new Vector3(offsets[copy], 0), color with { A = alpha }, vertex.Uv);
            }
            var shift = first + vertexCount;
            for (var i = 0; i < indexCount; i += 3)
                mesh.AddTriangle(mesh.Indices[i] + shift, mesh.Indices[i + 1] + shift, mesh.Indices[i + 2] + shift);
        }
    }
}
