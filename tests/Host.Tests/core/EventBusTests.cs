/// <summary>
/// Pins down when the Lua event bus delivers: a dispatch only queues, and listeners are called as
/// time is stepped. The constructor creates one Lua listener that appends the event's name and data
/// to the global 'heard'. Each test registers it, dispatches, steps the rig and compares that text.
/// </summary>
public sealed class EventBusTests : IDisposable
{
    private readonly HostRig rig = new();

    public EventBusTests() => rig.Run("""
        bus, heard = CoreMgr.events, ''
        listener = EventMgr.EventFunc(function(e, data) heard = heard .. e .. (data or '') end)
        """);

    private string Heard => rig.Eval<string>("heard");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void DeliversInOrderOneEventEveryTenthOfASecond()
    {
        rig.Run("""
            bus:DispatchEvent('A', 'unheard')
            bus:AddEventListener('A', listener) bus:AddEventListener('B', listener)
            bus:DispatchEvent('A', 1) bus:DispatchEvent('B') bus:DispatchEvent('A', 3)
            """);
        // The steps end at 0.06, 0.12, 0.18, 0.24, 0.30 and 0.36 seconds, and events arrive at
        // 0.12, 0.24 and 0.36. The dispatch made before any listener was added is never heard and
        // takes up no turn.
        foreach (string expected in (string[])["", "A1", "A1", "A1B", "A1B", "A1BA3"])
        {
            rig.Step(1, 0.06);
            Assert.Equal(expected, Heard);
        }
    }

    [Fact]
    public void ListenersAreChosenAtDeliveryAndAFailingOneStopsOnlyItsEvent()
    {
        // Bad stops at its first listener, so the second one stays silent. Gone loses its
        // listeners after the dispatch but before delivery. Twice is registered three times and
        // removed once, which leaves two calls.
        rig.Run("""
            bus:AddEventListener('Bad', function() error 'boom' end)
            for _, e in ipairs { 'Bad', 'Gone', 'Twice', 'Twice', 'Twice' } do bus:AddEventListener(e, listener) end
            for _, e in ipairs { 'Bad', 'Gone', 'Twice' } do bus:DispatchEvent(e) end
            bus:RemoveEventListenerAll('Gone')
            bus:RemoveEventListener('Twice', listener)
            """);
        rig.StepSeconds(1);
        Assert.Equal("TwiceTwice", Heard);
        Assert.Contains("boom", Assert.Single(rig.Errors));
    }

    [Fact]
    public void RecoversWhenAScriptClearsTheTimers()
    {
        // The timers are cleared while event 1 is still queued. The second dispatch must get
        // delivery going again without losing the first.
        rig.Run("""
            bus:AddEventListener('A', listener)
            bus:DispatchEvent('A', 1) TimerManager.Clear() bus:DispatchEvent('A', 2)
            """);
        rig.StepSeconds(1);
        Assert.Equal("A1A2", Heard);
    }
}
