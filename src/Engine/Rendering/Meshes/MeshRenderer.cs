namespace Engine.Rendering;

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> beside it, with its material's main texture.</summary>
public class MeshRenderer : Renderer
{
    private MeshFilter? _filter;

    protected override bool HasContent => Mesh != null;

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private Mesh? Mesh => (_filter = _filter.OrNull() ?? GetComponent<MeshFilter>())?.SharedMesh;

    protected override void Draw(Batcher batcher) => batcher.Add(Mesh!, Transform.LocalToWorld, SharedMaterial);
}
