using System.Runtime.CompilerServices;

namespace Engine.Rendering;

/// <summary>
/// What a camera needs of a quad that does not change from view to view: kept by the drawable set while nothing about
/// its renderer changes, so that culling a still sprite does not reach the object.
/// </summary>
internal struct KeptQuad
{
    public Bounds Bounds;
    public Vector3 Position;
    public int Layer;
    public int Order;
    public int Queue;
    public Material Material;
    public Texture Texture;
    public Stencil Stencil;
    public QuadCorners Corners;

    /// <summary>Queues the quad if the view sees it.</summary>
    public void AddTo(RenderView view, DrawQueue queue)
    {
        if (!view.Sees(Bounds))
            return;
        var key = new SortKey(Layer, Order, view.DepthOf(Position), Queue);
        ((ReadOnlySpan<Vertex>)Corners).CopyTo(queue.AddQuad(key, Material, Texture, Stencil));
    }
}

[InlineArray(4)]
internal struct QuadCorners
{
    private Vertex _first;
}
