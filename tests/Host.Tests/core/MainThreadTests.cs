/// <summary>
/// Checks how work posted to the main thread runs, fails and waits. Each test builds a HostRig,
/// posts through MainThreadManager.Instance, then steps frames by hand, so nothing queued runs
/// before the step. The order in the calls list is the evidence, and the rig's lines and errors
/// show which failures were written.
/// </summary>
public sealed class MainThreadTests
{
    [Fact]
    public void WorkFromOtherThreadsRunsNextFrameAndAFailedActionHearsOfIt()
    {
        using var rig = new HostRig();
        var dispatcher = MainThreadManager.Instance;
        var calls = new List<string>();
        var worker = new Thread(() =>
        {
            // A throwing action is called again with false: this one throws on true, then adds
            // "failed".
            dispatcher.Invoke(ok => calls.Add(ok ? throw new InvalidOperationException("boom") : "failed"));
            dispatcher.Invoke(ok => throw new InvalidOperationException($"again {ok}"));
            dispatcher.Invoke(ok => calls.Add($"next {ok}"));
        });
        worker.Start();
        worker.Join();
        dispatcher.Invoke(_ => calls.Add("at once"));
        // Unlike Invoke, Enqueue waits even on the main thread. What it queues from inside still
        // runs in the same step.
        dispatcher.Enqueue(ok =>
        {
            calls.Add($"queued {ok}");
            dispatcher.Enqueue(_ => calls.Add("queued while the queue runs"));
        });
        Assert.Equal(["at once"], calls);
        rig.Step();

        Assert.Equal(["at once", "failed", "next True", "queued True", "queued while the queue runs"], calls);
        Assert.Collection(
            rig.Lines,
            line => Assert.Contains("boom", line),
            line => Assert.Contains("again True", line),
            line => Assert.Contains("again False", line));
        Assert.Contains("again False", Assert.Single(rig.Errors));
    }

    [Fact]
    public void DelayedActionsFollowTheWallClockInPostingOrder()
    {
        using var rig = new HostRig();
        var dispatcher = MainThreadManager.Instance;
        var calls = new List<int>();
        dispatcher.InvokeAfter(_ => calls.Add(1), 60);
        dispatcher.InvokeAfter(_ => calls.Add(0), 7200);
        dispatcher.InvokeAfter(_ => throw new InvalidOperationException("boom"), 30);
        var stranger = new Thread(() => dispatcher.InvokeAfter(_ => calls.Add(2), 1.5f));
        stranger.UnsafeStart();
        stranger.Join();
        rig.StepSeconds(1);
        Assert.Empty(calls);

        // The jump makes 60 and 1.5 due together, and they run as posted, 1 before 2. The one at
        // 7200 stays waiting.
        rig.Clock.Origin += TimeSpan.FromHours(1);
        rig.Step(2);
        Assert.Equal([1, 2], calls);
        Assert.Contains("boom", Assert.Single(rig.Errors));
        Assert.Throws<ArgumentException>(() => dispatcher.InvokeAfter(_ => { }, -1));
    }
}
