/// <summary>
/// Checks VantarPing against loopback echoes, missing replies and a device without a network, by
/// stepping the engine and collecting the reported times, where -1 stands for no reply.
/// </summary>
public sealed class PingTests : IDisposable
{
    private readonly EngineRig rig = new();
    private readonly List<int> times = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void RealEchoesAreReportedOverAndOverByTheOneProbe()
    {
        VantarPing.CreatePing("127.0.0.1", _ => Assert.Fail("It was stopped."));
        VantarPing.SetStop();
        VantarPing.CreatePing("127.0.0.1", times.Add);
        VantarPing.CreatePing("127.0.0.1", _ => Assert.Fail("There is a probe already."));

        // Negative times are left out of the count because a slow echo may be reported as missing
        // first.
        rig.StepUntil(() => times.Count(time => time >= 0) >= 2);

        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void AMissingReplyIsReportedAfterEachTimeOut()
    {
        VantarPing.Timeout = 0;
        VantarPing.CreatePing("0.0.0.0", times.Add);

        // The first report thus falls between 2.14 and 2.26 seconds, even with a Timeout of zero.
        rig.StepSeconds(2.14);
        Assert.Empty(times);
        rig.StepSeconds(0.12);
        Assert.Equal([-1], times);
        rig.StepSeconds(2.1);
        Assert.Equal([-1, -1], times);
    }

    [Fact]
    public void ADeviceWithoutANetworkHearsOneMinusOne()
    {
        rig.Engine.Facts = rig.Engine.Facts with { Reachability = () => Reachability.None };
        VantarPing.CreatePing("127.0.0.1", times.Add);

        rig.StepSeconds(10);

        Assert.Equal([-1], times);
    }
}
