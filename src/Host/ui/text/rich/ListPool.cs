namespace Quorrin.RichText;

/// <summary>Shared lists, emptied when they come back.</summary>
public static class ListPool<T>
{
    private static readonly ObjectPool<List<T>> _listPool = new(actionOnRelease: list => list.Clear());

    public static List<T> Get() => _listPool.Get();

    public static void Release(List<T> list) => _listPool.Release(list);
}
