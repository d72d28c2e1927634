using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// Drawables in the order of adding, with removal in constant time: it leaves a gap that is closed later. It keeps
/// each renderer's layer beside it, so that a camera passes over the layers it does not show without reaching the object.
/// </summary>
internal sealed class DrawableSet
{
    private readonly List<Slot> _slots = [];
    private readonly Dictionary<IDrawable, int> _places = new(ReferenceEqualityComparer.Instance);
    private int _layerChanges;

    public void Add(IDrawable drawable)
    {
        if (_places.TryAdd(drawable, _slots.Count))
            _slots.Add(new Slot(drawable, LayerBit(drawable)));
    }

    public void Remove(IDrawable drawable)
    {
        if (_places.Remove(drawable, out var place))
            _slots[place] = default;
    }

    /// <summary>Queues those that show in the view.</summary>
    public void Cull(RenderView view, DrawQueue queue)
    {
        if (_slots.Count > _places.Count * 5 / 4 + 16)
            CloseGaps();
        if (_layerChanges != GameEngine.Current.Scene.LayerChanges)
            ReadLayers();

        // By index, since a drawable may come or go while others are asked.
        var shown = view.CullingMask;
        for (var i = 0; i < _slots.Count; i++)
        {
            var slot = _slots[i];
            if (slot.Layer != 0 && (slot.Layer & shown) == 0)
                continue;
            try
            {
                if (slot.Drawable is SortedBehaviour { Group: null } sorted)
                    sorted.Enqueue(view, queue, layerShown: slot.Layer != 0);
                else if (slot.Drawable is { } drawable and not SortedBehaviour && drawable.TryPlace(view, out var key))
                    queue.Add(drawable, key);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    // A renderer shows only where its object's layer does; anything else decides for itself.
    private static int LayerBit(IDrawable? drawable) => drawable is Renderer renderer ? 1 << renderer.SceneObject.Layer : 0;

    private void ReadLayers()
    {
        _layerChanges = GameEngine.Current.Scene.LayerChanges;
        foreach (ref var slot in CollectionsMarshal.AsSpan(_slots))
            slot.Layer = LayerBit(slot.Drawable);
    }

    private void CloseGaps()
    {
        var kept = 0;
        var slots = CollectionsMarshal.AsSpan(_slots);
        foreach (var slot in slots)
        {
            if (slot.Drawable == null)
                continue;
            slots[kept] = slot;
            _places[slot.Drawable] = kept++;
        }
        CollectionsMarshal.SetCount(_slots, kept);
    }

    private record struct Slot(IDrawable? Drawable, int Layer);
}
