namespace Engine.Rendering;

/// <summary>A run of triangles that draw alike: a range of the batcher's geometry, or one large mesh.</summary>
internal struct Batch(
    Material? material, Texture? texture, Stencil stencil, PixelRect? clip, int firstIndex, Mesh? mesh, in Matrix4x4 toWorld)
{
    public readonly Material? Material = material;
    public readonly Texture? Texture = texture;
    public readonly Stencil Stencil = stencil;
    public readonly PixelRect? Clip = clip;
    public readonly int FirstIndex = firstIndex;
    public readonly Mesh? Mesh = mesh;
    public readonly Matrix4x4 ToWorld = toWorld;
    public int IndexCount;
}
