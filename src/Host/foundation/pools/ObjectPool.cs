/// <summary>A thread-safe pool of objects. They come back with the field values they were returned with.</summary>
public sealed class ObjectPool<T>
    where T : class, new()
{
    private readonly Stack<T> m_objectStack = new();
    private readonly Lock gate = new();

    public T New()
    {
        lock (gate)
            return m_objectStack.TryPop(out var item) ? item : new T();
    }

    public void Free(T t)
    {
        lock (gate)
            m_objectStack.Push(t);
    }
}
