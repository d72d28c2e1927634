/// <summary>
/// Checks two kinds of pool. The project's own pools hand back the item freed last, with its
/// contents untouched, and supply a fresh one once nothing is waiting. Kestrune's pool is given no
/// way to make an element here, so Release has to fill it before Get can succeed.
/// </summary>
public sealed class PoolTests
{
    [Fact]
    public void PooledArraysAndObjectsComeBackLastFirstAndAsTheyWereReturned()
    {
        var arrays = new ArrayObjectPool<byte>(65536);
        var (first, second) = (arrays.New(), arrays.New());
        Assert.Equal(new byte[65536], first);
        first[0] = 9;
        arrays.Free(first);
        arrays.Free(second);
        Assert.Equal([second, first], [arrays.New(), arrays.New()]);
        Assert.Equal(9, first[0]);

        var objects = new ObjectPool<List<int>>();
        var used = objects.New();
        used.Add(1);
        objects.Free(used);
        Assert.Equal([[1], []], [objects.New(), objects.New()]);
    }

    [Fact]
    public void TheFrameworkPoolRunsItsActionsAndReportsADoubleRelease()
    {
        using var rig = new HostRig();
        var (calls, element) = (new List<string>(), new object());
        var pool = new Kestrune.ObjectPool<object>(_ => calls.Add("get"), _ => calls.Add("release"));
        Assert.Throws<InvalidOperationException>(pool.Get);

        // Neither release follows a Get, so the active count falls to -2. The second is reported
        // as an error but still stores the element, which is why two Gets succeed.
        pool.Release(element);
        pool.Release(element);
        Assert.Equal(-2, pool.countActive);
        Assert.Equal([element, element], [pool.Get(), pool.Get()]);
        Assert.Equal(["release", "release", "get", "get"], calls);
        Assert.Equal(["Internal error. Trying to destroy object that is already released to pool."], rig.Errors);
    }
}
