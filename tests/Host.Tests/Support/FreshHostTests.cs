public class FreshHostTests
{
    private static int runs;

    [Theory]
    [InlineData(WorkModeDef.Debug)]
    [InlineData(WorkModeDef.Release)]
    public void EachTestHasStaticsOfItsOwn(WorkModeDef mode)
    {
        Assert.Equal(1, ++runs);
        Assert.NotSame(System.Runtime.Loader.AssemblyLoadContext.Default, System.Runtime.Loader.AssemblyLoadContext.GetLoadContext(mode.GetType().Assembly));
    }
}
