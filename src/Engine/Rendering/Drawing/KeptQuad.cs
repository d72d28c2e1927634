using System.Runtime.CompilerServices;

namespace Engine.Rendering;

/// <summary>
/// What a camera needs of a quad that does not change from view to view: kept by the drawable set while nothing about
/// its renderer changes, so that culling a still sprite does not reach the object, and culling a moved one reaches only
/// its transform.
/// </summary>
internal struct KeptQuad
{
    public Bounds Bounds;
    public Vector3 Position;
    public QuadShape Shape;
    public int Layer;
    public int Order;
    public int Queue;
    public QuadLook Look;
    public QuadCorners Corners;

    /// <summary>Works out where the shape is in the world.</summary>
    public void Place(in Matrix4x4 toWorld)
    {
        (Bounds, Position) = (Shape.BoundsIn(toWorld), toWorld.Translation);
        Shape.Write(Corners, toWorld);
    }

    /// <summary>Queues the quad, which the drawable set keeps in this place, if the view sees it.</summary>
    public readonly void AddTo(RenderView view, DrawQueue queue, int place)
    {
        if (view.Sees(Bounds))
            queue.AddKept(new SortKey(Layer, Order, view.DepthOf(Position), Queue), place);
    }
}

[InlineArray(4)]
internal struct QuadCorners
{
    private Vertex _first;
}
