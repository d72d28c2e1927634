/*
 * Proves the isolation: with shared statics the second row would count to 2, and the enumeration's
 * assembly would sit in the default context.
 */
using System.Runtime.Loader;

public class FreshHostTests
{
    private static int runs;

    [Theory]
    [InlineData(WorkModeDef.Debug)]
    [InlineData(WorkModeDef.Release)]
    public void EachTestHasStaticsOfItsOwn(WorkModeDef mode)
    {
        Assert.Equal(1, ++runs);
        Assert.NotSame(AssemblyLoadContext.Default, AssemblyLoadContext.GetLoadContext(mode.GetType().Assembly));
    }
}
