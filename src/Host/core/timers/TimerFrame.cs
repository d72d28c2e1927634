/// <summary>A timer that fires every so many frames until it is removed.</summary>
public sealed class TimerFrame
{
    private bool running;
    private int intervalFrames = 1;
    private int currentFrame;
    private Action? callback;
    private Action<object?>? callbackWithParam;
    private object? callParam;

    public void SetData(int interval_frames, Action? callback, Action<object?>? callbackWithparam, object? callParam)
    {
        intervalFrames = Math.Max(interval_frames, 1);
        this.callback = callback;
        callbackWithParam = callbackWithparam;
        this.callParam = callParam;
    }

    public void Start() => running = true;

    public void Continue() => running = true;

    public void Pause() => running = false;

    public void Stop() => running = false;

    public void Restart() => (running, currentFrame) = (true, 0);

    internal void Tick()
    {
        if (!running || ++currentFrame < intervalFrames)
            return;

        currentFrame = 0;
        callback?.Invoke();
        callbackWithParam?.Invoke(callParam);
    }
}
