namespace Engine.Rendering;

/// <summary>
/// Something with a place in the sorted queue: a renderer, or a whole canvas. It takes part from
/// <see cref="RenderSystem.Add"/> until <see cref="RenderSystem.Remove"/>. Equal keys draw in the order of adding.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public interface IDrawable
{
    /// <summary>Whether it shows in this view, and where in the order. Asked for each camera, then for the overlay.</summary>
    bool TryPlace(RenderView view, out SortKey key);

    void Draw(Batcher batcher);
}
