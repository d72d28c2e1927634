namespace Engine.Tweening;

/// <summary>Starts tweens, and finds the running ones by target or id. Durations are in seconds.</summary>
public static partial class Tweens
{
    /// <summary>The ease of tweens that are given none: OutQuad unless changed.</summary>
    public static Ease DefaultEase
    {
        get => TweenModule.Current.DefaultEase;
        set => TweenModule.Current.DefaultEase = value;
    }

    public static LoopType DefaultLoopType
    {
        get => TweenModule.Current.DefaultLoopType;
        set => TweenModule.Current.DefaultLoopType = value;
    }

    /// <summary>How many tweens are alive; a sequence counts as one.</summary>
    public static int Count => TweenModule.Current.FindAll(_ => true).Count;

    /// <summary>Hands <paramref name="set"/> the numbers between two values. It has no target unless given one.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    /// <summary>Like <see cref="Value"/>, in whole numbers.</summary>
    public static Tween Integer(long from, long to, float duration, Action<long> set) =>
        new ValueTween<long>(() => from, set, to, duration, static (a, b, k) => a + (long)Math.Round(b * (decimal)k));

    /// <summary>Takes any number from what it is when the tween starts to an end value.</summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(get, set, end, duration, static (a, b, k) => a + b * k);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween<Vector3>(get, set, end, duration, static (a, b, k) => a + b * k);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Color>(get, set, end, duration, static (a, b, k) => a + b * k);

    public static Sequence Sequence() => new();

    /// <summary>Kills the tweens of a target, or those with an id when given a text. Returns how many there were.</summary>
    public static int Kill(object targetOrId, bool complete = false)
    {
        var found = Of(targetOrId);
        found.ForEach(tween => tween.Kill(complete));
        return found.Count;
    }

    public static void KillAll() => TweenModule.Current.FindAll(_ => true).ForEach(tween => tween.Kill());

    public static bool IsTweening(object targetOrId) => Of(targetOrId).Exists(tween => tween.IsPlaying);

    private static List<Tween> Of(object? targetOrId) => TweenModule.Current.FindAll(tween =>
        targetOrId is string id ? tween.Id == id : targetOrId is not null && tween.Target == targetOrId);
}
