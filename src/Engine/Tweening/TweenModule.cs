namespace Engine.Tweening;

/// <summary>Steps an engine's tweens, oldest first, so the newest tween of a value is the one that shows.</summary>
internal sealed class TweenModule : EngineModule
{
    private readonly List<Tween> tweens = [];

    public static TweenModule Current => GameEngine.Current.Get<TweenModule>();

    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    public LoopType DefaultLoopType { get; set; }

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>A snapshot of the live tweens that are in no sequence, safe to walk while callbacks make more.</summary>
    public List<Tween> FindAll(Predicate<Tween> match) => tweens.FindAll(tween => !IsGone(tween) && match(tween));

    protected internal override void Update()
    {
        var (scaled, unscaled) = (Time.DeltaTime, Time.UnscaledDeltaTime);

        // Tweens that callbacks make during the pass start with the next one.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (IsGone(tween))
                continue;
            if (tween.HasLostTarget)
                tween.Kill();
            else if (tween.IsPlaying)
                tween.Advance(tween.UsesUnscaledTime ? unscaled : scaled);
        }
        tweens.RemoveAll(IsGone);
    }

    private static bool IsGone(Tween tween) => !tween.IsActive || tween.Parent is not null;
}
