namespace Engine.Rendering;

/// <summary>How a quad is drawn. Neighbours that look alike go to the batcher together.</summary>
internal readonly record struct QuadLook(Material? Material, Texture? Texture, Stencil Stencil)
{
    // By reference, since materials and textures are alike only when they are the same object here.
    public bool IsLike(in QuadLook other) =>
        ReferenceEquals(Material, other.Material) && ReferenceEquals(Texture, other.Texture) && Stencil == other.Stencil;
}
