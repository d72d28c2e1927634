namespace Engine.Rendering;

/// <summary>The work of one frame, counted with or without a graphics device.</summary>
public sealed class RenderStats
{
    public int DrawCalls { get; internal set; }
    public int Triangles { get; internal set; }

    /// <summary>Of meshes that stay on the device; the batcher's one upload for each view is not among them.</summary>
    public int MeshUploads { get; internal set; }

    public int TextureUploads { get; internal set; }

    internal void Clear() => DrawCalls = Triangles = MeshUploads = TextureUploads = 0;
}
