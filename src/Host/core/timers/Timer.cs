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

    /// <summary>The reason of the last firing's failure, while the callback goes on failing so.</summary>
    private string? failure;
    private bool isFailureRepeated;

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
        (failure, isFailureRepeated) = (null, false);
        Restart();
    }

    internal void Retire()
    {
        callback.Release();
        (Id, running, callback) = (0, false, default);
    }

    /// <summary>
    /// Writes a failure to the log. A callback that fails the same way at every firing would write a line a frame, so a
    /// repeat is written once, saying so, and held back after that until the callback succeeds or fails otherwise.
    /// </summary>
    private void Report(Exception? error)
    {
        string? reason = error is null ? null : $"{error.GetType().Name}: {error.Message.Split('\n')[0]}";
        if (reason is null || reason != failure)
        {
            (failure, isFailureRepeated) = (reason, false);
            if (error is not null)
                Log.Error($"A timer callback failed: {error}");
        }
        else if (!isFailureRepeated)
        {
            isFailureRepeated = true;
            Log.Error($"Timer {Id} failed again: {reason}. It is not written again while it goes on failing so.");
        }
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
        var error = callback.Invoke();
        if (Id != id)
        {
            // The callback removed its timer, and the record may serve another by now.
            if (error is not null)
                Log.Error($"A timer callback failed: {error}");
            return;
        }
        Report(error);

        firings = (firings + 1) % Endless;
        if (once || firings >= loops || callback.IsInert)
            TimerManager.RemoveTimer(id);
    }
}
