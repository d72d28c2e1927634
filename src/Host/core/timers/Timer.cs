/// <summary>A one-shot or repeating timer. Records are pooled, so one may serve a newer timer as soon as it is removed.</summary>
public sealed class Timer
{
    /// <summary>The trigger time of repeating timers, which never take the one-shot path.</summary>
    internal const float Never = float.MaxValue;

    private const int Endless = int.MaxValue;

    private bool running;
    private float triggerTime;
    private float interval;
    private int loops;
    private int firings;
    private TimerAction callback;

    /// <summary>The scaled seconds that the timer has run.</summary>
    public float curTime { get; private set; }

    /// <summary>How far the timer has run past its trigger time.</summary>
    public float lastTime => Math.Max(curTime - triggerTime, 0);

    /// <summary>The id that the record serves; 0 once it is removed.</summary>
    internal long Id { get; private set; }

    public void Start() => running = true;

    public void Continue() => running = true;

    public void Pause() => running = false;

    public void Stop() => (running, curTime) = (false, triggerTime);

    public void Restart() => (running, curTime) = (true, 0);

    public void ResetTriggerTime(float second) => triggerTime = second;

    internal void SetUp(long id, float trigger, float period, int loop, TimerAction action)
    {
        (Id, triggerTime, interval, callback) = (id, trigger, period, action);
        loops = loop == -1 ? Endless : loop;
        firings = 0;
        Restart();
    }

    internal void Retire()
    {
        callback.Release();
        (Id, running, callback) = (0, false, default);
    }

    internal void Tick(float deltaTime)
    {
        if (!running)
            return;

        curTime += deltaTime;
        if (curTime >= Never)
            curTime = 0;

        bool once = curTime >= triggerTime;
        if (once)
            running = false;
        else if (interval <= 0 || (int)(curTime / interval) <= firings)
            return;

        long id = Id;
        callback.Invoke();
        if (Id != id)
            return;

        firings = (firings + 1) % Endless;
        if (once || firings >= loops || callback.IsInert)
            TimerManager.RemoveTimer(id);
    }
}
