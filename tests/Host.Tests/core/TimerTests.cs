/// <summary>
/// Checks TimerManager's one-shot, repeating, paused and removed timers by stepping frames of
/// chosen length. Lua callbacks made by note append their name to the calls table, and Calls joins
/// it into a string, so one comparison covers both which timers ran and in what order. The tests
/// count on task ids starting at 1000 with a new rig. Timers are created first, then time is
/// stepped, then Calls is read.
/// </summary>
public sealed class TimerTests : IDisposable
{
    private readonly HostRig rig = new();

    public TimerTests() => rig.Run("calls = {} function note(name) return function() calls[#calls + 1] = name end end");

    private string Calls => rig.Eval<string>("table.concat(calls)");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OneShotTimersRunOnScaledTimeAndPassTheirArgument()
    {
        // The first callback stores its number of arguments, 0, so a timer given no argument
        // passes none, not even nil. The second reads the table handed over at creation.
        rig.Run("""
            fails('TimerManager.runTimeOnce is read-only', function() TimerManager.runTimeOnce = function() return -1 end end)
            eq(TimerManager.runTimeOnce(0, function(...) calls[1] = select('#', ...) end), 1000)
            eq(TimerManager.runTimeOnce(0.5, function(t) calls[2] = t.name end, { name = 'p' }), 1001)
            TimerManager.runTimeOnce(0, nil)
            """);
        // At scale 0 the zero-delay timer still runs, while the one of 0.5 gains no time.
        Time.TimeScale = 0;
        rig.StepSeconds(1);
        Assert.Equal("0", Calls);

        Time.TimeScale = 1;
        rig.StepSeconds(2);
        Assert.Equal("0p", Calls);
        // Looking up a finished timer gives null and writes the warning checked next.
        Assert.Null(TimerManager.GetTimer(1001));
        Assert.Equal(["Timer not exist which taskId = 1001"], rig.Warnings);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void RepeatingTimersCatchUpOnceAFrameAndStopAtTheirCount()
    {
        rig.Run("""
            TimerManager.runTimeUpdate(0.0625, note 'e')
            TimerManager.runTimeUpdateWithParam(0.0625, function(p) note(p)() end, '2', 2)
            TimerManager.runTimeUpdate(0.0625, note '1', 0)
            TimerManager.runTimeUpdate(0, note 'never')
            """);
        // 0.22 seconds hold three periods of 0.0625, yet each timer runs just once in the frame. A
        // count of 0 gives one run, and a period of 0 gives none.
        rig.Step(1, 0.22);
        Assert.Equal("e21", Calls);
        // Frames of no length work off what is left: 'e2' in one and 'e' in another. Timer 2 has
        // then used its count of 2, and e has run its three due periods.
        rig.Step(5, 0);
        Assert.Equal("e21e2e", Calls);
    }

    [Fact]
    public void CallbacksMayRemoveAndCreateTimersDuringTheWalk()
    {
        rig.Run("""
            local first, second
            first = TimerManager.runTimeUpdate(0.01, function()
                TimerManager.RemoveTimer(first)
                TimerManager.RemoveTimer(second)
                TimerManager.runTimeOnce(0, note 'a')
                TimerManager.runTimeOnce(0, note 'b')
            end, 1)
            second = TimerManager.runTimeOnce(0, note 'removed')
            """);
        // The callback removes its own timer and the next one during the walk, so 'removed' is not
        // noted. Timers it creates wait for a later frame even with zero delay, hence the empty
        // result here.
        rig.Step();
        Assert.Equal("", Calls);
        rig.Step(3);
        Assert.Equal("ab", Calls);
        Assert.DoesNotContain(rig.Lines, line => line.Contains("#DC143C"));
    }

    [Fact]
    public void TwoTimersMayShareAFunctionAndAFailingOneStopsNoOther()
    {
        // Sharing a function must not merge or replace timers: both one-shots run it, giving 'ss',
        // although the timer before them throws.
        rig.Run("""
            local shared = note 's'
            TimerManager.runTimeUpdate(0.01, function() error 'boom' end, 2)
            TimerManager.runTimeOnce(0, shared)
            TimerManager.runTimeOnce(0.1, shared)
            """);
        rig.StepSeconds(1);
        Assert.Equal("ss", Calls);
        Assert.Single(rig.Errors, line => line.Contains("boom"));
    }

    [Fact]
    public void PausedTimersKeepTheirTime()
    {
        rig.Run("TimerManager.runTimeOnce(1, note 'a') only = TimerManager.runTimeOnce(1, note 'b')");
        long idle = TimerManager.CreateTimer(0.1f);
        rig.StepSeconds(0.6);
        // Resumes this timer and stops the others. It reaches 1.2 seconds and fires, while 'a' is
        // held at 0.6.
        rig.Run("TimerManager.ContinueTimerAndStopOrder(only)");
        rig.StepSeconds(0.6);
        // CreateTimer alone does not start a timer: after 1.2 seconds the idle one of 0.1 still
        // stands at 0.
        Assert.Equal(("b", 0f), (Calls, TimerManager.GetTimer(idle)!.curTime));

        rig.Run("TimerManager.ContinueAllTimers()");
        // 'a' goes on from 0.6 to 1.1 and fires; starting again from zero, it would still be
        // waiting.
        rig.StepSeconds(0.5);
        Assert.Equal(("ba", false), (Calls, TimerManager.IsLive(idle)));
    }

    [Fact]
    public void TimersAndListenersOfAClosedStateAreInertAndDropped()
    {
        rig.Run("""
            TimerManager.runTimeUpdate(0.01, note 'a')
            TimerManager.runTimeUpdateWithParam(0.01, note 'b', 0)
            CoreMgr.events:AddEventListener('E', note 'c')
            """);
        rig.LuaManager.Close();
        CoreMgr.events.DispatchEvent("E");
        rig.StepSeconds(0.3);
        Assert.False(TimerManager.IsLive(1000) || TimerManager.IsLive(1001));

        // With its last listener dropped, the event is not queued and so arms no timer.
        CoreMgr.events.AddEventListener("E", null);
        CoreMgr.events.DispatchEvent("E");
        // Ids are handed out in sequence, so the one before a fresh id belongs to the latest
        // timer. Had the dispatch armed one, it would be live under that id.
        Assert.False(TimerManager.IsLive(TimerManager.RandomTaskId() - 1));
        Assert.Empty(rig.Errors);
    }
}
