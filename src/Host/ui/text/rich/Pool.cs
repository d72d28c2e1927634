namespace Quorrin.RichText;

/// <summary>Shared records. One that is taken still holds the values of its last use.</summary>
public static class Pool<T> where T : class, new()
{
    private static readonly ObjectPool<T> _objectPool = new();

    public static T Get() => _objectPool.Get();

    public static void Release(T item) => _objectPool.Release(item);
}
