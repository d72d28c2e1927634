using Engine.Rendering;
using Engine.UI;

namespace Quorrin.RichText;

/// <summary>Draws one sprite over every placeholder that a rich text has for it.</summary>
public class SpriteGraphic : Image
{
    /// <summary>The record to draw. Writing none empties the present one.</summary>
    [Transient]
    public MeshInfo? MeshInfo
    {
        get;
        set
        {
            if (value is null)
                field?.Reset();
            else
                field = value;
            SetMeshDirty();
        }
    }

    protected override void BuildMesh(MeshBuilder mesh)
    {
        if (MeshInfo?.Vertices is not { } corners)
            return;
        var (uMin, vMin, uMax, vMax) = Sprite.OrNull()?.OuterUv is { } uv ? (uv.X, uv.Y, uv.Z, uv.W) : default;
        for (var i = 0; i + 3 < corners.Count; i += 4)
        {
            mesh.AddQuad(
                new Vertex(corners[i], Color, new(uMin, vMax)),
                new Vertex(corners[i + 1], Color, new(uMax, vMax)),
                new Vertex(corners[i + 2], Color, new(uMax, vMin)),
                new Vertex(corners[i + 3], Color, new(uMin, vMin)));
        }
    }
}
