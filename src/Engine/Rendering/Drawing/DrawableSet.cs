using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// Drawables in the order of adding, with removal in constant time: it leaves a gap that is closed later. It keeps
/// each renderer's layer beside it, so that a camera passes over the layers it does not show without reaching the object,
/// and what a sprite's quad needs in every view, so that culling a still one reads only this set and a moved one only its
/// transform besides.
/// </summary>
internal sealed class DrawableSet
{
    // Counts changes to textures, sprites and materials, which a kept quad refers to without being told of them.
    private static int s_assetChanges;

    private readonly List<Slot> _slots = [];

    // Beside the slots rather than in them, so that passing over the others does not read them.
    private readonly List<KeptQuad> _kept = [];
    private readonly Dictionary<IDrawable, int> _places = new(ReferenceEqualityComparer.Instance);

    // Places whose kept quad is no longer drawn, to be emptied before the next view so that it holds no texture or material.
    private readonly List<int> _stale = [];
    private int _layerChanges;
    private (int Assets, SortingLayerTable? Table, int Version) _keptUnder;
    private KeptQuad _fresh;

    /// <summary>Something that kept quads may refer to has changed: none of them is trusted any longer.</summary>
    public static void AssetChanged() => Interlocked.Increment(ref s_assetChanges);

    public void Add(IDrawable drawable)
    {
        if (!_places.TryAdd(drawable, _slots.Count))
            return;
        if (drawable is SortedBehaviour sorted)
            sorted.Held = (this, _slots.Count);
        _slots.Add(new Slot(drawable, LayerBit(drawable)));
        _kept.Add(default);
    }

    public void Remove(IDrawable drawable)
    {
        if (!_places.Remove(drawable, out var place))
            return;
        if (drawable is SortedBehaviour sorted)
            sorted.Held = default;
        // The kept quad stays until the next view: a queue that is being drawn may still read it.
        _slots[place] = default;
        _stale.Add(place);
    }

    /// <summary>The quads kept for still and moved sprites, by place; a queue refers to them until it is drawn.</summary>
    public ReadOnlySpan<KeptQuad> KeptQuads => CollectionsMarshal.AsSpan(_kept);

    /// <summary>What was kept for the drawable in this place is out of date.</summary>
    public void Forget(int place)
    {
        ref var slot = ref CollectionsMarshal.AsSpan(_slots)[place];
        (slot.Kept, slot.Stirred) = (false, true);
        _stale.Add(place);
    }

    /// <summary>The transform of the drawable in this place has changed: what was kept of it is placed again.</summary>
    public void Moved(int place) => CollectionsMarshal.AsSpan(_slots)[place].Moved = true;

    /// <summary>Queues those that show in the view.</summary>
    public void Cull(RenderView view, DrawQueue queue)
    {
        EmptyStale();
        if (_slots.Count > _places.Count * 5 / 4 + 16)
            CloseGaps();
        if (_layerChanges != GameEngine.Current.Scene.LayerChanges)
            ReadLayers();
        var table = SortingLayerTable.Current;
        if (_keptUnder != (s_assetChanges, table, table.Version))
            ForgetAll(table);

        // By index, since a drawable may come or go while others are asked.
        var shown = view.CullingMask;
        for (var i = 0; i < _slots.Count; i++)
        {
            ref var slot = ref CollectionsMarshal.AsSpan(_slots)[i];
            if (slot.Layer != 0 && (slot.Layer & shown) == 0)
                continue;
            try
            {
                if (slot.Kept)
                    Kept(ref slot, ref CollectionsMarshal.AsSpan(_kept)[i]).AddTo(view, queue, i);
                else if (slot.Drawable is SortedBehaviour { Group: null } sorted)
                    Enqueue(sorted, i, view, queue, layerShown: slot.Layer != 0, keep: !slot.Stirred);
                else if (slot.Drawable is { } drawable and not SortedBehaviour && drawable.TryPlace(view, out var key))
                    queue.Add(drawable, key);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
        _fresh = default;
    }

    private static ref KeptQuad Kept(ref Slot slot, ref KeptQuad kept)
    {
        if (slot.Moved)
        {
            kept.Place(((SortedBehaviour)slot.Drawable!).Transform.LocalToWorld);
            slot.Moved = false;
        }
        return ref kept;
    }

    // A renderer shows only where its object's layer does; anything else decides for itself.
    private static int LayerBit(IDrawable? drawable) => drawable is Renderer renderer ? 1 << renderer.SceneObject.Layer : 0;

    // What changed since the last view is likely to change again before the next, so it is kept only once it rests.
    private void Enqueue(SortedBehaviour sorted, int place, RenderView view, DrawQueue queue, bool layerShown, bool keep)
    {
        if (!keep)
            CollectionsMarshal.AsSpan(_slots)[place].Stirred = false;
        if (!keep || !layerShown || !sorted.TryKeep(ref _fresh))
        {
            sorted.Enqueue(view, queue, layerShown);
            return;
        }
        // Asking may have brought or taken drawables, so the place is looked up again.
        ref var slot = ref CollectionsMarshal.AsSpan(_slots)[place];
        if (slot.Drawable != sorted)
        {
            sorted.Enqueue(view, queue, layerShown);
            return;
        }
        (CollectionsMarshal.AsSpan(_kept)[place], slot.Kept, slot.Moved) = (_fresh, true, false);
        _fresh.AddTo(view, queue, place);
    }

    private void EmptyStale()
    {
        var slots = CollectionsMarshal.AsSpan(_slots);
        foreach (var place in _stale)
        {
            if (!slots[place].Kept)
                _kept[place] = default;
        }
        _stale.Clear();
    }

    private void ReadLayers()
    {
        _layerChanges = GameEngine.Current.Scene.LayerChanges;
        foreach (ref var slot in CollectionsMarshal.AsSpan(_slots))
            slot.Layer = LayerBit(slot.Drawable);
    }

    private void ForgetAll(SortingLayerTable table)
    {
        _keptUnder = (s_assetChanges, table, table.Version);
        foreach (ref var slot in CollectionsMarshal.AsSpan(_slots))
            slot.Kept = false;
        CollectionsMarshal.AsSpan(_kept).Clear();
    }

    private void CloseGaps()
    {
        var kept = 0;
        var slots = CollectionsMarshal.AsSpan(_slots);
        var quads = CollectionsMarshal.AsSpan(_kept);
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            if (slot.Drawable == null)
                continue;
            (slots[kept], quads[kept]) = (slot, quads[i]);
            _places[slot.Drawable] = kept;
            if (slot.Drawable is SortedBehaviour sorted)
                sorted.Held = (this, kept);
            kept++;
        }
        CollectionsMarshal.SetCount(_slots, kept);
        CollectionsMarshal.SetCount(_kept, kept);
    }

    private record struct Slot(IDrawable? Drawable, int Layer)
    {
        public bool Kept;
        public bool Stirred;
        public bool Moved;
    }
}
