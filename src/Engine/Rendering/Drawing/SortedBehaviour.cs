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
        set
        {
            (field, _layersVersion) = (value ?? SortingLayers.Default, -1);
            Changed();
        }
    } = SortingLayers.Default;

    /// <summary>The order within the sorting layer; higher is in front.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    /// <summary>The group that draws it in this frame, in place of the camera.</summary>
    internal SortingGroup? Group
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    /// <summary>Where the drawable set holds it, if one does.</summary>
    internal (DrawableSet? Set, int Place) Held { get; set; }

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
        key = new SortKey(LayerIndex, SortingOrder, view.DepthOf(Transform.Position), Queue);
        return true;
    }

    /// <summary>The sorting layer's index in the table, looked up again when the table changes.</summary>
    private protected int LayerIndex
    {
        get
        {
            _layers ??= SortingLayerTable.Current;
            if (_layersVersion != _layers.Version)
                (_layerIndex, _layersVersion) = (_layers.IndexOf(SortingLayer), _layers.Version);
            return _layerIndex;
        }
    }

    /// <summary>Queues it if it shows in the view.</summary>
    internal virtual void Enqueue(RenderView view, DrawQueue queue, bool layerShown = false)
    {
        if (TryPlace(view, out var key, layerShown))
            queue.Add(this, key);
    }

    /// <summary>
    /// Writes what a camera needs of it into the kept quad, if all of that stays the same until <see cref="Changed"/> is
    /// called, but for where its shape is, which <see cref="KeptQuad.Place"/> works out again when the transform changes.
    /// Those that cannot promise it are asked anew in each view.
    /// </summary>
    internal virtual bool TryKeep(ref KeptQuad kept) => false;

    /// <summary>Tells the drawable set that what it kept of this one is out of date.</summary>
    private protected void Changed() => Held.Set?.Forget(Held.Place);

    // What was kept of it is placed again, which reads only the transform.
    internal sealed override void OnWorldChanged() => Held.Set?.Moved(Held.Place);

    private protected abstract bool IsInSight(RenderView view, bool layerShown);

    protected abstract void Draw(Batcher batcher);

    protected override void OnEnable() => RenderSystem.Current.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Remove(this);
}
