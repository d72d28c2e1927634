public sealed class PoolTests
{
    [Fact]
    public void TheFrameworkPoolRunsItsActionsAndReportsADoubleRelease()
    {
        using var rig = new HostRig();
        var (calls, element) = (new List<string>(), new object());
        var pool = new Kestrune.ObjectPool<object>(_ => calls.Add("get"), _ => calls.Add("release"));
        Assert.Throws<InvalidOperationException>(pool.Get);

        pool.Release(element);
        pool.Release(element);
        Assert.Equal(-2, pool.countActive);
        Assert.Equal([element, element], [pool.Get(), pool.Get()]);
        Assert.Equal(["release", "release", "get", "get"], calls);
        Assert.Equal(["Internal error. Trying to destroy object that is already released to pool."], rig.Errors);
    }
}
