/// <summary>A thread-safe pool of arrays of one length. Arrays come back as they were returned, uncleared.</summary>
public sealed class ArrayObjectPool<T>(int Capacity)
{
    private readonly int mCapacity = Capacity;
    private readonly Stack<T[]> m_arrObjectStack = new();
    private readonly Lock gate = new();

    public T[] New()
    {
        lock (gate)
            return m_arrObjectStack.TryPop(out var array) ? array : new T[mCapacity];
    }

    public void Free(T[] t)
    {
        lock (gate)
            m_arrObjectStack.Push(t);
    }
}
