/*
 * Keeps time as a count of ticks that only Advance changes, and from which the timestamp and the
 * UTC time are both derived. Advance first moves the time, then fires the due timers one by one on
 * the calling thread, so a callback already sees the new time, not the moment it was due.
 */
namespace TestSupport;

/// <summary>A clock that moves only when told to. Its timers fire inside <see cref="Advance"/>.</summary>
public sealed class ManualClock : TimeProvider
{
    private readonly List<ManualTimer> timers = [];
    private long ticks;

    /// <summary>The date and time at which the clock started.</summary>
    public DateTimeOffset Origin { get; set; } = new(2024, 5, 15, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => Origin.AddTicks(GetTimestamp());

    public void Advance(double seconds)
    {
        var now = Interlocked.Add(ref ticks, (long)Math.Round(seconds * TimeSpan.TicksPerSecond));
        // The search starts afresh after each callback and holds no lock meanwhile, so a callback
        // may create, change or dispose timers.
        while (NextDue(now) is { } timer)
            timer.Fire();
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, () => callback(state));
        // Set before the timer joins the list, since a Due of 0 would count as due.
        timer.Change(dueTime, period);
        lock (timers)
            timers.Add(timer);
        return timer;
    }

    private ManualTimer? NextDue(long now)
    {
        // A plain loop, because tests of steady frames count what a step allocates.
        ManualTimer? next = null;
        lock (timers)
        {
            // The strict comparison lets the earlier created timer win a tie, and never picks one
            // at long.MaxValue, which means switched off.
            foreach (var timer in timers)
                next = timer.Due <= now && timer.Due < (next?.Due ?? long.MaxValue) ? timer : next;
        }
        return next;
    }

    private sealed class ManualTimer(ManualClock clock, Action callback) : ITimer
    {
        private TimeSpan interval;

        public long Due { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            Due = dueTime < TimeSpan.Zero ? long.MaxValue : clock.GetTimestamp() + dueTime.Ticks;
            interval = period;
            return true;
        }

        public void Fire()
        {
            // Counted from the old due time, so with a period of 1 s, Advance(3.5) fires at 1, 2
            // and 3.
            Due = interval > TimeSpan.Zero ? Due + interval.Ticks : long.MaxValue;
            callback();
        }

        public void Dispose()
        {
            lock (clock.timers)
                clock.timers.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
