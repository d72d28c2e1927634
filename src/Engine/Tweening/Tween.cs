namespace Engine.Tweening;

/// <summary>
/// A change spread over time, and the handle to it. It starts with the next tween pass and reads its start value then, or when
/// its delay is over. A handle stays safe after its tween has ended: every operation then does nothing.
/// </summary>
public abstract partial class Tween
{
    private double position;
    private long shownLoop;
    private float waited;
    private bool begun;

    private protected Tween(float duration)
    {
        var module = TweenModule.Current;
        Duration = duration > 0 ? duration : 0;
        ease = module.DefaultEase;
        loopType = module.DefaultLoopType;
        module.Add(this);
    }

    /// <summary>The length of one loop in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds played over all loops, without the delay.</summary>
    public float Elapsed => (float)position;

    /// <summary>False once it has been killed, by hand or at its end.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !IsPaused && !IsComplete;

    public bool IsComplete { get; private set; }

    /// <summary>The sequence that plays this tween in place of the engine.</summary>
    internal Sequence? Parent { get; set; }

    internal bool IsPaused { get; private set; }

    internal bool HasBegun => begun;

    internal double TotalDuration => loops < 0 ? double.PositiveInfinity : (double)Duration * loops;

    internal virtual bool HasLostTarget => Target is EngineObject { IsDestroyed: true };

    public Tween Play()
    {
        IsPaused = false;
        return this;
    }

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    /// <summary>Goes back to the start value that it read first, and pauses.</summary>
    public void Rewind()
    {
        if (!CanBeSteered())
            return;
        waited = 0;
        IsPaused = true;
        BackToStart();
    }

    public void Restart(bool withDelay = true)
    {
        Rewind();
        waited = withDelay ? 0 : Delay;
        IsPaused = false;
    }

    /// <summary>Jumps to the end and calls the completion callback. An endless tween has no end and ignores it.</summary>
    public void Complete()
    {
        if (CanBeSteered() && !IsComplete && loops > 0)
            SeekGuarded(TotalDuration);
    }

    /// <summary>Ends it for good: where it stands, or at its end when <paramref name="complete"/> is set.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsActive)
            return;
        IsActive = false;
        Killed();
        Guard.Run(onKill);

        // A handle that a script keeps must not keep the closures, and what they hold, alive.
        onStart = onUpdate = onLoop = onComplete = onKill = null;
    }

    internal void Advance(float seconds)
    {
        var wait = Math.Clamp(Delay - waited, 0, seconds);
        waited += wait;
        if (waited >= Delay || seconds > wait)
            SeekGuarded(position + (seconds - wait));
    }

    /// <summary>Shows the state at a time since the start. Any callback may kill or restart the tween meanwhile.</summary>
    internal void Seek(double time)
    {
        if (!begun)
        {
            begun = true;
            Begin();
            Guard.Run(onStart);
            if (!IsActive)
                return;
        }

        // Frame times that add up to the duration rarely do so exactly.
        var atEnd = time >= TotalDuration - 1e-5;
        var reached = position = atEnd ? TotalDuration : time;
        var loop = atEnd ? loops - 1 : Duration > 0 ? (long)(reached / Duration) : 0;
        IsComplete = false;
        if (loop != shownLoop)
            EnterLoop(loop);
        if (!IsActive || position != reached)
            return;

        Show(loop, atEnd || Duration == 0 ? 1 : (float)(reached / Duration - loop));
        Guard.Run(onUpdate);
        if (!atEnd || !IsActive || position != reached)
            return;

        IsComplete = true;
        Guard.Run(onLoop);
        Guard.Run(onComplete);
        if (IsComplete && autoKill && Parent is null)
            Kill();
    }

    internal void BackToStart()
    {
        position = shownLoop = 0;
        IsComplete = false;
        if (begun && IsActive && !HasLostTarget)
            ShowStart();
    }

    /// <summary>Reads the start value; runs once.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at a share of the way, which some eases carry beyond 0 and 1.</summary>
    private protected abstract void Apply(float share);

    private protected virtual void ShowStart() => Apply(Eased(0));

    private protected virtual void Killed() { }

    private bool CanBeSteered()
    {
        if (HasLostTarget)
            Kill();
        return IsActive && Parent is null;
    }

    private void EnterLoop(long loop)
    {
        var left = shownLoop;
        shownLoop = loop;
        if (loop < left)
            return;

        // The loop that is left shows its end first, so that nothing in a sequence's tail is skipped.
        Show(left, 1);
        Guard.Run(onLoop);
        if (loopType == LoopType.Restart && IsActive)
            ShowStart();
    }

    private void Show(long loop, float t) => Apply(Eased(loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - t : t));

    private float Eased(float t) => curve is null ? Easing.Evaluate(ease, t) : curve.Evaluate(t * curve.Keys[^1].Time);

    private void SeekGuarded(double time)
    {
        try
        {
            Seek(time);
        }
        catch (Exception e)
        {
            Log.Exception(e);
            Kill();
        }
    }
}
