namespace Engine.Rendering;

/// <summary>A component with a place in the drawing order: a renderer or a group of them.</summary>
public abstract class SortedBehaviour : Behaviour, IDrawable
{
    private int _layerIndex;
    private int _layersVersion = -1;
    private SortingLayerTable? _layers;

    private protected SortedBehaviour()
    {
    }

    /// <summary>The name of one of the <see cref="SortingLayers"/>. An unknown one sorts as the default layer.</summary>
    public string SortingLayer
    {
        get;
        set => (field, _layersVersion) = (value ?? SortingLayers.Default, -1);
    } = SortingLayers.Default;

    /// <summary>The order within the sorting layer; higher is in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The group that draws it in this frame, in place of the camera.</summary>
    internal SortingGroup? Group { get; set; }

    private protected virtual int Queue => Material.DefaultQueue;

    bool IDrawable.TryPlace(RenderView view, out SortKey key)
    {
        key = default;
        return Group == null && TryPlace(view, out key);
    }

    void IDrawable.Draw(Batcher batcher) => Draw(batcher);

    /// <param name="layerShown">The caller knows that the view shows the object's layer.</param>
    internal bool TryPlace(RenderView view, out SortKey key, bool layerShown = false)
    {
        key = default;
        if (!IsInSight(view, layerShown))
            return false;
        _layers ??= SortingLayerTable.Current;
        if (_layersVersion != _layers.Version)
            (_layerIndex, _layersVersion) = (_layers.IndexOf(SortingLayer), _layers.Version);
        key = new SortKey(_layerIndex, SortingOrder, view.DepthOf(Transform.Position), Queue);
        return true;
    }

    /// <summary>Queues it if it shows in the view.</summary>
    internal virtual void Enqueue(RenderView view, DrawQueue queue, bool layerShown = false)
    {
        if (TryPlace(view, out var key, layerShown))
            queue.Add(this, key);
    }

    private protected abstract bool IsInSight(RenderView view, bool layerShown);

    protected abstract void Draw(Batcher batcher);

    protected override void OnEnable() => RenderSystem.Current.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Remove(this);
}
