/// <summary>The event bus. Events are queued and delivered in order, one every 0.1 s of scaled time.</summary>
[LuaExport]
public sealed class EventMgr : Behaviour
{
    private const float DeliveryInterval = 0.1f;

    private readonly Dictionary<string, EventFunc?> events = [];
    private readonly Queue<(string Name, object? Data)> msgQueue = new();
    private readonly Action deliverNext;
    private long tick;

    [LuaHidden]
    public EventMgr() => deliverNext = DeliverNext;

    /// <summary>A listener, called with the event's name and its argument.</summary>
    public delegate void EventFunc(string e, object? data);

    public void AddEventListener(string e, EventFunc? func)
    {
        // Restarted scripts register again; the listeners of their closed state would otherwise pile up.
        var listeners = events.GetValueOrDefault(e);
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            if (listener.IsInert())
                listeners -= listener;
        }

        events[e] = listeners + func;
    }

    /// <summary>Removes the latest registration of this listener.</summary>
    public void RemoveEventListener(string e, EventFunc? func)
    {
        if (events.TryGetValue(e, out var listeners))
            events[e] = listeners - func;
    }

    public void RemoveEventListenerAll(string e) => events.Remove(e);

    /// <summary>Queues the event, or drops it when nobody listens to it now.</summary>
    public void DispatchEvent(string e, object? data = null)
    {
        if (events.GetValueOrDefault(e) is null)
            return;

        lock (msgQueue)
            msgQueue.Enqueue((e, data));

        // Asking the timer service, instead of keeping a flag, survives a script clearing all timers.
        if (!TimerManager.IsLive(tick))
            ArmTick();
    }

    private void ArmTick() => tick = TimerManager.runTimeOnce(DeliveryInterval, deliverNext);

    private void DeliverNext()
    {
        long firing = tick;
        (string Name, object? Data) next;
        lock (msgQueue)
        {
            if (!msgQueue.TryDequeue(out next))
                return;
        }

        try
        {
            events.GetValueOrDefault(next.Name)?.Invoke(next.Name, next.Data);
        }
        finally
        {
            // A listener that cleared the timers and then dispatched has armed the next tick already.
            if (msgQueue.Count > 0 && (tick == firing || !TimerManager.IsLive(tick)))
                ArmTick();
        }
    }
}
