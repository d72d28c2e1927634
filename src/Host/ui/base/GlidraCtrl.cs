using Engine.Tweening;
using Engine.UI;

/// <summary>
/// Animates a window's layout as it opens and closes, with the tweens that an effect object describes. An open while it is open,
/// or a close too soon after an open that followed a close, skips the animation and calls back at once.
/// </summary>
[LuaExport]
public sealed class GlidraCtrl : Behaviour
{
    private const float CloseLockSeconds = 1;

    [LuaHidden]
    public SceneObject? m_effectObj;

    [LuaHidden]
    public SceneObject? m_targetLayout;

    [LuaHidden]
    public string m_openId = "";

    [LuaHidden]
    public string m_closeId = "";

    /// <summary>The ids that have their completion callback, which stays for the component's life.</summary>
    private readonly HashSet<string> boundIds = [];

    private TweenDescription[] allTweens = [];
    private bool canOpen = true;
    private bool canClose = true;
    private long openTimer;
    private long canCloseTimer;
    private LuaFunction? beforeOpenOp;
    private LuaFunction? beforeCloseOp;

    /// <summary>The layout, if there is anything to play on it.</summary>
    private SceneObject? Layout => allTweens.Length > 0 && m_effectObj is not null ? m_targetLayout.OrNull() : null;

    /// <summary>Sets a function that runs once, before the next open.</summary>
    public void SetBeforeOpenOp(LuaFunction? func) => beforeOpenOp = func;

    /// <summary>Sets a function that runs once, before the next close.</summary>
    public void SetBeforeCloseOp(LuaFunction? func) => beforeCloseOp = func;

    /// <summary>Shows the layout and starts the opening tweens after <paramref name="rDuration"/> seconds.</summary>
    public void PlayOpenTween(LuaFunction? rCb = null, float rDuration = 0.1f)
    {
        if (Layout is not { } layout)
            return;
        if (rCb is { IsAlive: true })
            BindCompletion(m_openId, rCb.Call);
        RunOnce(ref beforeOpenOp);
        layout.Transform.LocalScale = Vector3.Zero;
        layout.SetActive(true);
        CancelTimers();

        if (canOpen)
        {
            openTimer = TimerManager.runTimeOnce(rDuration, () =>
            {
                canOpen = false;
                allTweens[0].OrNull()?.RestartById(m_openId);
            });
            canCloseTimer = TimerManager.runTimeOnce(rDuration + CloseLockSeconds, () => canClose = true);
            return;
        }

        canClose = true;
        Log.Warning("Reset: " + layout.Transform.Parent?.Name);
        layout.Transform.LocalScale = Vector3.One;
        layout.GetComponent<CanvasGroup>()?.Alpha = 1;
        rCb?.Call();
    }

    public void PlayCloseTween(LuaFunction? rCb = null)
    {
        if (Layout is not { } layout)
            return;
        if (rCb is { IsAlive: true })
            BindCompletion(m_closeId, Closed);
        RunOnce(ref beforeCloseOp);
        layout.Transform.LocalScale = Vector3.One;

        if (canClose)
        {
            canClose = false;
            allTweens[0].RestartById(m_closeId);
        }
        else
        {
            Closed();
        }

        void Closed()
        {
            canOpen = true;
            rCb?.Call();
        }
    }

    protected override void Awake()
    {
        if (m_targetLayout is not { } layout)
        {
            Loger.Error($"找不到layout，界面名称：{Name}");
            return;
        }

        if (m_effectObj is null)
            Loger.Error($"找不到特效预制，界面名称：{Name}");
        else
            CopyTweens(m_effectObj, layout);
        layout.SetActive(false);
        layout.Transform.LocalScale = m_effectObj is null ? Vector3.One : Vector3.Zero;
    }

    protected override void OnDestroy() => CancelTimers();

    /// <summary>Forgets a hook before calling it, so that the hook may set the next one.</summary>
    private static void RunOnce(ref LuaFunction? hook)
    {
        var once = hook;
        hook = null;
        once?.Call();
    }

    private static CanvasGroup GroupOf(SceneObject layout)
    {
        if (layout.GetComponent<CanvasGroup>() is { } own)
            return own;
        var added = layout.AddComponent<CanvasGroup>();
        added.Alpha = 0;
        return added;
    }

    private void CopyTweens(SceneObject effect, SceneObject layout)
    {
        foreach (var source in effect.GetComponents<TweenDescription>())
        {
            var copy = layout.AddComponent<TweenDescription>();
            (copy.AutoPlay, copy.AutoKill) = (false, false);
            (copy.Kind, copy.Id, copy.Delay, copy.Duration) = (source.Kind, source.Id, source.Delay, source.Duration);
            (copy.Ease, copy.EaseCurve) = (source.Ease, source.EaseCurve);
            (copy.EndVector, copy.EndFloat, copy.EndColor) = (source.EndVector, source.EndFloat, source.EndColor);
            copy.Target = source.Kind == TweenKind.Fade ? GroupOf(layout) : layout.Transform;
        }

        allTweens = layout.GetComponents<TweenDescription>();
        if (allTweens.Length == 0)
            Loger.Error($"找不到tween，界面名称：{Name}");
        foreach (var description in allTweens)
            description.CreateTween();
    }

    private void BindCompletion(string id, Action action)
    {
        if (Array.Find(allTweens, each => each.Id == id && each.Kind == TweenKind.Scale) is { } scaling && boundIds.Add(id))
            scaling.Tween?.OnComplete(action);
    }

    private void CancelTimers()
    {
        TimerManager.RemoveTimer(openTimer);
        TimerManager.RemoveTimer(canCloseTimer);
    }
}
