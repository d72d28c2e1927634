using Engine.Rendering;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>One tween as a template describes it. It is built when the component starts, or earlier on request.</summary>
public class TweenDescription : Behaviour
{
    public TweenKind Kind;
    public string Id = "";

    /// <summary>What is changed. A transform (left out: this one) stands for its component that suits the kind.</summary>
    public Component? Target;

    /// <summary>The end of a move, a turn or a scaling.</summary>
    public Vector3 EndVector;

    /// <summary>The end of a fade or a fill.</summary>
    public float EndFloat;

    public Color EndColor = Color.White;
    public float Duration = 1;
    public float Delay;
    public Ease Ease;

    /// <summary>Takes the place of <see cref="Ease"/> when set.</summary>
    public Curve? EaseCurve;

    public int Loops = 1;
    public LoopType LoopType;
    public bool IsRelative;
    public bool IsFrom;
    public bool UnscaledTime;
    public bool AutoPlay = true;
    public bool AutoKill = true;

    public Tween? Tween { get; private set; }

    /// <summary>Builds the tween from the fields as they are now, in place of an earlier one; paused without auto-play.</summary>
    public Tween CreateTween()
    {
        Tween?.Kill();
        var tween = Tween = Build().SetId(Id).SetDelay(Delay).SetEase(Ease).SetLoops(Loops, LoopType);
        tween.SetAutoKill(AutoKill).SetUnscaledTime(UnscaledTime);
        if (EaseCurve is not null)
            tween.SetEase(EaseCurve);
        if (IsRelative)
            tween.SetRelative();
        if (IsFrom)
            tween.From();
        return AutoPlay ? tween : tween.Pause();
    }

    /// <summary>Plays this object's described tweens of that id from their beginning, delays included.</summary>
    public void RestartById(string id)
    {
        foreach (var description in GetComponents<TweenDescription>().Where(each => each.Id == id))
            (description.Tween is { IsActive: true } built ? built : description.CreateTween()).Restart();
    }

    protected internal override void Start()
    {
        if (Tween is null)
            CreateTween();
    }

    protected override void OnDestroy() => Tween?.Kill();

    private Tween Build()
    {
        var place = (Target ?? this).Transform;
        var chosen = Target == place ? null : Target;
        var coloured = chosen ?? (Component?)place.GetComponent<Graphic>() ?? place.GetComponent<SpriteRenderer>();
        return Kind switch
        {
            TweenKind.Move => Tweens.Move(place, EndVector, Duration),
            TweenKind.LocalMove => Tweens.LocalMove(place, EndVector, Duration),
            TweenKind.AnchoredMove => Tweens.AnchoredMove(Needed(place as RectTransform), EndVector.XY(), Duration),
            TweenKind.Rotate => Tweens.Rotate(place, EndVector, Duration),
            TweenKind.Scale => Tweens.Scale(place, EndVector, Duration),
            TweenKind.Fade => Tweens.Fade(Needed(chosen ?? place.GetComponent<CanvasGroup>() ?? coloured), EndFloat, Duration),
            TweenKind.Fill => Tweens.Fill(Needed(place.GetComponent<Image>()), EndFloat, Duration),
            _ => Tweens.Tint(Needed(coloured), EndColor, Duration),
        };
    }

    private T Needed<T>(T? target) where T : Component =>
        target ?? throw new InvalidOperationException($"'{Name}' has nothing that a {Kind} tween can change.");
}
