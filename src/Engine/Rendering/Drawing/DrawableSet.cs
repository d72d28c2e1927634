using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Drawables in the order of adding, with removal in constant time: it leaves a gap that is closed later.</summary>
internal sealed class DrawableSet
{
    private readonly List<IDrawable?> _slots = [];
    private readonly Dictionary<IDrawable, int> _places = new(ReferenceEqualityComparer.Instance);

    public void Add(IDrawable drawable)
    {
        if (_places.TryAdd(drawable, _slots.Count))
            _slots.Add(drawable);
    }

    public void Remove(IDrawable drawable)
    {
        if (_places.Remove(drawable, out var place))
            _slots[place] = null;
    }

    /// <summary>Queues those that show in the view.</summary>
    public void Cull(RenderView view, DrawQueue queue)
    {
        if (_slots.Count > _places.Count * 5 / 4 + 16)
            CloseGaps();
        for (var i = 0; i < _slots.Count; i++)
        {
            try
            {
                if (_slots[i] is SortedBehaviour { Group: null } sorted)
                    sorted.Enqueue(view, queue);
                else if (_slots[i] is { } drawable and not SortedBehaviour && drawable.TryPlace(view, out var key))
                    queue.Add(drawable, key);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    private void CloseGaps()
    {
        var kept = 0;
        var slots = CollectionsMarshal.AsSpan(_slots);
        foreach (var drawable in slots)
        {
            if (drawable == null)
                continue;
            slots[kept] = drawable;
            _places[drawable] = kept++;
        }
        CollectionsMarshal.SetCount(_slots, kept);
    }
}
