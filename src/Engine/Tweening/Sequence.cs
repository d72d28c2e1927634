namespace Engine.Tweening;

/// <summary>Tweens laid out on one time line and played as one. Fill it before it starts.</summary>
public sealed class Sequence : Tween
{
    /// <summary>Ordered by start time.</summary>
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private float shownTime;

    internal Sequence() : base(0) => SetEase(Ease.Linear);

    /// <summary>A sequence outlives some of its tweens' targets, but not all of them.</summary>
    internal override bool HasLostTarget
    {
        get
        {
            var lostOne = false;
            foreach (var (_, tween) in steps)
            {
                if (tween.HasLostTarget)
                    lostOne = true;
                else if (tween.Target is not null || tween is Sequence)
                    return base.HasLostTarget;
            }
            return lostOne || base.HasLostTarget;
        }
    }

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds) => Append(new Interval(seconds));

    public Sequence AppendCallback(Action callback) => Append(new Interval(0).OnComplete(callback));

    public Sequence Insert(float time, Tween tween)
    {
        if (HasBegun)
            throw new InvalidOperationException("A sequence cannot grow once it has started.");
        if (tween.Parent is not null || tween.HasBegun || Root() == tween || double.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("A sequence takes only tweens that end, have not started and are in no sequence.");

        tween.Parent = this;
        lastStart = Math.Max(time, 0);
        var start = lastStart + tween.Delay;
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + (float)tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float share)
    {
        var time = Math.Clamp(share, 0, 1) * Duration;
        var backwards = time < shownTime;
        shownTime = time;

        // Backwards the earliest tween is set last, so that it wins where several change one value.
        for (var i = 0; i < steps.Count && IsActive && shownTime == time; i++)
        {
            var (start, tween) = steps[backwards ? steps.Count - 1 - i : i];
            if (!tween.IsActive || tween.HasLostTarget)
                continue;
            if (time < start)
            {
                if (tween.Elapsed > 0 || tween.IsComplete)
                    tween.BackToStart();
            }
            else if (!tween.IsComplete || (backwards && time - start < tween.TotalDuration))
            {
                tween.Seek(share >= 1 ? tween.TotalDuration : time - start);
            }
        }
    }

    private protected override void ShowStart()
    {
        shownTime = 0;
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].Tween.BackToStart();
    }

    private protected override void Killed()
    {
        foreach (var (_, tween) in steps)
            tween.Kill();
    }

    private Sequence Root() => Parent?.Root() ?? this;
}
