namespace Engine.Tweening;

// The options chain, and are meant to be set right after the tween is made. A callback replaces the earlier one of its kind.
public abstract partial class Tween
{
    private Ease ease;
    private Curve? curve;
    private int loops = 1;
    private LoopType loopType;
    private bool autoKill = true;
    private Action? onStart, onUpdate, onLoop, onComplete, onKill;

    /// <summary>What the tween belongs to: it can be killed through it, and ends quietly when that is destroyed.</summary>
    public object? Target { get; private set; }

    public string? Id { get; private set; }

    public float Delay { get; private set; }

    internal bool UsesUnscaledTime { get; private set; }

    public Tween SetEase(Ease ease)
    {
        this.ease = ease == Ease.Default ? Tweens.DefaultEase : ease;
        curve = null;
        return this;
    }

    /// <summary>Paces the tween by a curve, stretched from time 0 to its last key. An empty curve changes nothing.</summary>
    public Tween SetEase(Curve curve) => Set(ref this.curve, curve.Keys is [.., { Time: > 0 }] ? curve : null);

    public Tween SetDelay(float seconds)
    {
        Delay = seconds > 0 ? seconds : 0;
        return this;
    }

    /// <summary>Plays it so many times; a negative count loops for ever.</summary>
    public Tween SetLoops(int count) => Set(ref loops, count == 0 ? 1 : count);

    public Tween SetLoops(int count, LoopType type) => SetLoops(count).Set(ref loopType, type);

    /// <summary>Switched off, the tween outlives its end and can be restarted.</summary>
    public Tween SetAutoKill(bool on) => Set(ref autoKill, on);

    public Tween SetUnscaledTime(bool on = true)
    {
        UsesUnscaledTime = on;
        return this;
    }

    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    public Tween SetId(string? id)
    {
        Id = id;
        return this;
    }

    /// <summary>Makes a value tween's end value an offset from its start value.</summary>
    public virtual Tween SetRelative() => this;

    /// <summary>Turns a value tween round: it jumps to its end value now and plays back to the present one.</summary>
    public virtual Tween From() => this;

    public Tween OnStart(Action? callback) => Set(ref onStart, callback);

    public Tween OnUpdate(Action? callback) => Set(ref onUpdate, callback);

    /// <summary>Called at the end of each loop.</summary>
    public Tween OnLoop(Action? callback) => Set(ref onLoop, callback);

    public Tween OnComplete(Action? callback) => Set(ref onComplete, callback);

    public Tween OnKill(Action? callback) => Set(ref onKill, callback);

    private Tween Set<T>(ref T option, T value)
    {
        option = value;
        return this;
    }
}
