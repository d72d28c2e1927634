namespace Engine.UI;

/// <summary>Lengths laid end to end, in a binary indexed tree: a change and a look-up both take logarithmic time.</summary>
internal sealed class RunningLengths
{
    private float[] _lengths = [];
    private double[] _tree = [0];

    public int Count => _lengths.Length;

    public float this[int index]
    {
        get => _lengths[index];
        set
        {
            var change = (double)value - _lengths[index];
            _lengths[index] = value;
            for (var node = index + 1; node < _tree.Length; node += node & -node)
                _tree[node] += change;
        }
    }

    /// <summary>Keeps the lengths that are known and gives the new ones an estimate.</summary>
    public void Resize(int count, float estimate)
    {
        var known = _lengths;
        (_lengths, _tree) = (new float[count], new double[count + 1]);
        for (var i = 0; i < count; i++)
            this[i] = i < known.Length ? known[i] : estimate;
    }

    /// <summary>The sum of the lengths before an index, which may be <see cref="Count"/>.</summary>
    public float StartOf(int index)
    {
        var sum = 0.0;
        for (var node = index; node > 0; node -= node & -node)
            sum += _tree[node];
        return (float)sum;
    }

    /// <summary>The index whose stretch holds a position, or the nearest one.</summary>
    public int IndexAt(double position)
    {
        var index = 0;
        for (var step = 1 << BitOperations.Log2((uint)Count); step > 0; step /= 2)
        {
            if (index + step <= Count && _tree[index + step] <= position)
                position -= _tree[index += step];
        }
        return Math.Min(index, Count - 1);
    }
}
