/*
 * Keeps returned items on a stack and hands out the latest first; Get constructs a new one only
 * when the stack is empty, so nothing limits how many can exist.
 */
namespace Quorrin.RichText;

/// <summary>A stack of idle records. Main thread only.</summary>
public class ObjectPool<T>(Action<T>? actionOnGet = null, Action<T>? actionOnRelease = null) where T : class, new()
{
    private readonly Stack<T> _stack = [];

    /// <summary>How many items the pool has ever created.</summary>
    public int CountAll { get; private set; }

    public int CountActive => CountAll - CountInactive;

    public int CountInactive => _stack.Count;

    public T Get()
    {
        if (!_stack.TryPop(out var item))
        {
            item = new T();
            CountAll++;
        }
        actionOnGet?.Invoke(item);
        return item;
    }

    public void Release(T item)
    {
        if (_stack.TryPeek(out var top) && ReferenceEquals(top, item))
            Log.Error("Internal error. Trying to destroy object that is already released to pool.");
        // Runs before the push, so a list from ListPool is already empty while it lies idle.
        actionOnRelease?.Invoke(item);
        _stack.Push(item);
    }
}
