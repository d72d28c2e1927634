namespace Engine.Rendering;

/// <summary>Draws what it is given in the order of the keys, and equal keys in the order they came.</summary>
internal sealed class DrawQueue
{
    private const int SmallestForRadix = 48;

    // A slot without a drawable holds a quad that was written while culling.
    private IDrawable?[] _drawables = new IDrawable?[16];
    private ReadyQuad[] _quads = new ReadyQuad[16];
    private Entry[] _entries = new Entry[16];
    private Entry[] _spare = new Entry[16];
    private int _count;

    public void Add(IDrawable drawable, SortKey key)
    {
        var place = Place(key);
        _drawables[place] = drawable;
    }

    /// <summary>
    /// Queues a quad whose corners the caller writes now, while its object is at hand, so that drawing in key order reads
    /// only this queue.
    /// </summary>
    public Span<Vertex> AddQuad(SortKey key, Material material, Texture texture, Stencil stencil)
    {
        var place = Place(key);
        ref var quad = ref _quads[place];
        (quad.Material, quad.Texture, quad.Stencil) = (material, texture, stencil);
        return quad.Corners;
    }

    /// <summary>Draws and empties the queue. One that fails is logged, and the rest are still drawn.</summary>
    public void Draw(Batcher batcher)
    {
        if (_count < SmallestForRadix)
            InsertionSort();
        else
            RadixSort();
        foreach (var entry in _entries.AsSpan(0, _count))
        {
            batcher.ResetState();
            try
            {
                if (_drawables[entry.Index] is { } drawable)
                    drawable.Draw(batcher);
                else
                    Copy(ref _quads[entry.Index], batcher);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
        Array.Clear(_drawables, 0, _count);
        _count = 0;
    }

    private static void Copy(ref ReadyQuad quad, Batcher batcher)
    {
        batcher.Stencil = quad.Stencil;
        ((ReadOnlySpan<Vertex>)quad.Corners).CopyTo(batcher.AddQuads(1, quad.Material, quad.Texture));
        (quad.Material, quad.Texture) = (null, null);
    }

    private int Place(SortKey key)
    {
        if (_count == _entries.Length)
        {
            Array.Resize(ref _drawables, _count * 2);
            Array.Resize(ref _quads, _count * 2);
            Array.Resize(ref _entries, _count * 2);
            _spare = new Entry[_count * 2];
        }
        _drawables[_count] = null;
        _entries[_count] = new Entry(key.Bits, _count);
        return _count++;
    }

    private void InsertionSort()
    {
        for (var i = 1; i < _count; i++)
        {
            var (entry, place) = (_entries[i], i);
            for (; place > 0 && _entries[place - 1].Key > entry.Key; place--)
                _entries[place] = _entries[place - 1];
            _entries[place] = entry;
        }
    }

    // Linear in the count however much moved since the last frame, and bytes in which all keys agree cost nothing.
    private void RadixSort()
    {
        ulong differing = 0;
        foreach (var entry in _entries.AsSpan(0, _count))
            differing |= entry.Key ^ _entries[0].Key;

        Span<int> starts = stackalloc int[256];
        for (var shift = 0; shift < 64; shift += 8)
        {
            if ((byte)(differing >> shift) == 0)
                continue;
            var entries = _entries.AsSpan(0, _count);
            starts.Clear();
            foreach (var entry in entries)
                starts[(byte)(entry.Key >> shift)]++;
            for (int digit = 0, total = 0; digit < 256; digit++)
                (starts[digit], total) = (total, total + starts[digit]);
            foreach (var entry in entries)
                _spare[starts[(byte)(entry.Key >> shift)]++] = entry;
            (_entries, _spare) = (_spare, _entries);
        }
    }

    private readonly record struct Entry(ulong Key, int Index);

    private struct ReadyQuad
    {
        public QuadCorners Corners;
        public Material? Material;
        public Texture? Texture;
        public Stencil Stencil;
    }
}
