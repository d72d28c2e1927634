namespace Engine.Rendering;

/// <summary>Draws what it is given in the order of the keys, and equal keys in the order they came.</summary>
internal sealed class DrawQueue
{
    private const int SmallestForRadix = 48;

    // A slot without a drawable holds a quad that was written while culling, unless its entry names a kept quad.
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
        quad.Look = new QuadLook(material, texture, stencil);
        return quad.Corners;
    }

    /// <summary>Queues a quad that the drawable set keeps in this place, to be read from there when it is drawn.</summary>
    public void AddKept(SortKey key, int place)
    {
        var at = Place(key);
        _entries[at].Kept = place + 1;
    }

    /// <summary>
    /// Draws and empties the queue, reading kept quads from the drawable set's. One that fails is logged, and the rest are
    /// still drawn.
    /// </summary>
    public void Draw(Batcher batcher, ReadOnlySpan<KeptQuad> kept = default)
    {
        if (_count < SmallestForRadix)
            InsertionSort();
        else
            RadixSort();
        var entries = _entries.AsSpan(0, _count);
        for (var at = 0; at < entries.Length;)
        {
            batcher.ResetState();
            var drawable = entries[at].Kept == 0 ? _drawables[entries[at].Index] : null;
            var end = drawable == null ? EndOfQuads(entries, at, kept) : at + 1;
            try
            {
                if (drawable != null)
                    drawable.Draw(batcher);
                else
                    Copy(entries[at..end], kept, batcher);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
            at = end;
        }
        Array.Clear(_drawables, 0, _count);
        _count = 0;
    }

    // Neighbouring quads that look alike are added at once, which spares the batcher a look at each.
    private int EndOfQuads(ReadOnlySpan<Entry> entries, int first, ReadOnlySpan<KeptQuad> kept)
    {
        ref readonly var look = ref LookOf(entries[first], kept);
        var end = first + 1;
        while (end < entries.Length && IsQuad(entries[end]) && look.IsLike(LookOf(entries[end], kept)))
            end++;
        return end;
    }

    private bool IsQuad(in Entry entry) => entry.Kept != 0 || _drawables[entry.Index] == null;

    private ref readonly QuadLook LookOf(in Entry entry, ReadOnlySpan<KeptQuad> kept) =>
        ref entry.Kept != 0 ? ref kept[entry.Kept - 1].Look : ref _quads[entry.Index].Look;

    private void Copy(ReadOnlySpan<Entry> run, ReadOnlySpan<KeptQuad> kept, Batcher batcher)
    {
        var look = LookOf(run[0], kept);
        batcher.Stencil = look.Stencil;
        var corners = batcher.AddQuads(run.Length, look.Material, look.Texture);
        for (var i = 0; i < run.Length; i++)
        {
            var target = corners.Slice(i * 4, 4);
            if (run[i].Kept != 0)
            {
                ((ReadOnlySpan<Vertex>)kept[run[i].Kept - 1].Corners).CopyTo(target);
                continue;
            }
            ref var quad = ref _quads[run[i].Index];
            ((ReadOnlySpan<Vertex>)quad.Corners).CopyTo(target);
            quad.Look = default;
        }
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

    // Linear in the count however much moved since the last frame, and digits in which all keys agree cost nothing. Long
    // queues take wider digits, and so fewer passes.
    private void RadixSort()
    {
        ulong differing = 0;
        foreach (var entry in _entries.AsSpan(0, _count))
            differing |= entry.Key ^ _entries[0].Key;

        var width = _count < 2048 ? 8 : 11;
        var digits = (1 << width) - 1;
        Span<int> starts = stackalloc int[1 << width];
        for (var shift = BitOperations.TrailingZeroCount(differing); shift < 64; shift += width)
        {
            if (((differing >> shift) & (ulong)digits) == 0)
                continue;
            var entries = _entries.AsSpan(0, _count);
            starts.Clear();
            foreach (var entry in entries)
                starts[(int)(entry.Key >> shift) & digits]++;
            for (int digit = 0, total = 0; digit <= digits; digit++)
                (starts[digit], total) = (total, total + starts[digit]);
            foreach (var entry in entries)
                _spare[starts[(int)(entry.Key >> shift) & digits]++] = entry;
            (_entries, _spare) = (_spare, _entries);
        }
    }

    // Kept counts from 1, so that 0 says the quad or drawable is at Index here; it fills what would be padding.
    private record struct Entry(ulong Key, int Index)
    {
        public int Kept;
    }

    private struct ReadyQuad
    {
        public QuadCorners Corners;
        public QuadLook Look;
    }
}
