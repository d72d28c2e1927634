using Engine.UI;

/// <summary>The download screen: a bar, a running icon and a label that follow the counters and texts of WorldMgr.</summary>
public sealed class DownPanel : Behaviour
{
    private const float maxWith = 1633;
    private const float BarLead = 80;
    private const float IconLimit = 1576;
    private const float GlideSeconds = 3;

    private Text DownBl = null!;
    private RectTransform downRect = null!;
    private Image downvalue = null!;
    private Transform runIcoTram = null!;
    private float runLastSize;
    private bool isRun;

    /// <summary>The most that the bar may show, which holds it back until the scripts are about to start.</summary>
    private float advalue = 0.99f;
    private long runDownTime;

    /// <summary>Empties the bar and holds it until <see cref="Run"/>.</summary>
    public void ResetValue()
    {
        // A sub-package download resets the screen while it is hidden, and so before it has woken.
        FindWidgets();
        advalue = 0.95f;
        isRun = false;
        downvalue.FillAmount = 0;
        Place(width: 0, iconX: 0);
    }

    public void Run() => isRun = true;

    /// <summary>Starts the timer that keeps the label current.</summary>
    public void UpRunProgress() =>
        runDownTime = TimerManager.runTimeUpdate(0.05f, () => DownBl.text = WorldMgr.loadingBaiFenbi + WorldMgr.loadingDonwMsg);

    /// <summary>Stops listening and stops the label's timer.</summary>
    public void RemoveThis()
    {
        RemoveListeners();
        TimerManager.RemoveTimer(runDownTime);
    }

    protected override void Awake()
    {
        try
        {
            FindWidgets();
        }
        catch (InvalidDataException)
        {
            // A screen without its parts must not start its label's timer, which would fail at every firing.
            Destroy(this);
            throw;
        }
        DownBl.text = "";
        Place(width: 0, iconX: 0);

        var panel = (RectTransform)Transform;
        panel.LocalPosition = Vector3.Zero;
        panel.AnchoredPosition = panel.SizeDelta = Vector2.Zero;
        panel.LocalScale = Vector3.One;
        panel.SetAsLastSibling();
        isRun = true;
    }

    protected override void OnEnable()
    {
        downvalue.FillAmount = 0;

        // The listeners outlast hiding, so that "DOWN_OK" still ends a screen that a script has hidden.
        RemoveListeners();
        CoreMgr.events.AddEventListener(EventMsg.ON_LOAD_PROGRESS, BackMess);
        CoreMgr.events.AddEventListener(EventMsg.DOWN_OK, BackDownOk);
    }

    protected override void Start() => UpRunProgress();

    protected override void LateUpdate()
    {
        if (!isRun || WorldMgr.downTopByte2 == 0 || WorldMgr.TopByte == 0)
            return;

        // Each frame takes the first step of an eased glide to the target, which may have moved since the last.
        float target = advalue == 1 ? 1 : Math.Min((float)WorldMgr.downTopByte2 / WorldMgr.TopByte, Math.Min(advalue, 1));
        float step = Math.Min(Time.DeltaTime / GlideSeconds, 1);
        float fill = downvalue.FillAmount = float.Lerp(downvalue.FillAmount, target, step * (2 - step));
        Place(Math.Min((fill * maxWith) + BarLead, maxWith), Math.Min(fill * runLastSize, IconLimit));
    }

    protected override void OnDestroy()
    {
        RemoveThis();
        WorldMgr.loadingBaiFenbi = "";
        WorldMgr.TopByte = WorldMgr.downTopByte = WorldMgr.downTopByte2 = 0;
        if (downvalue.IsAlive())
            downvalue.FillAmount = 0;
    }

    private void FindWidgets()
    {
        DownBl = Widget<Text>(LauncherNeeds.DownLabel);
        downRect = Widget<RectTransform>(LauncherNeeds.DownBar);
        downvalue = Widget<Image>(LauncherNeeds.DownFill);
        runIcoTram = Widget<Transform>(LauncherNeeds.DownIcon);
        runLastSize = Widget<Transform>(LauncherNeeds.DownIconEnd).LocalPosition.X;
    }

    private T Widget<T>(string path) where T : Component =>
        Transform.Find(path)?.GetComponent<T>() ?? throw new InvalidDataException($"{Name}/{path} has no {typeof(T).Name}.");

    private void Place(float width, float iconX)
    {
        downRect.SizeDelta = downRect.SizeDelta with { X = width };
        runIcoTram.LocalPosition = new Vector3(iconX, 0, 0);
    }

    private void RemoveListeners()
    {
        CoreMgr.events.RemoveEventListener(EventMsg.ON_LOAD_PROGRESS, BackMess);
        CoreMgr.events.RemoveEventListener(EventMsg.DOWN_OK, BackDownOk);
    }

    private void BackMess(string eventName, object? data) => advalue = float.Parse($"{data}");

    private void BackDownOk(string eventName, object? data)
    {
        advalue = 1;
        TimerManager.runTimeOnce(0.1f, () =>
        {
            if (IsDestroyed)
                return;
            SceneObject.SetActive(false);
            Destroy(this);
        });
    }
}
