using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

/// <summary>A camera that follows a focus up to the map's edges. Its camera, effects and background are in its tree.</summary>
public sealed class CameraController : MonoSingleton<CameraController>
{
    private const float CameraZ = -1;
    private const float MaskedSmoothTime = 20;
    private const float DeathZoomSeconds = 0.2f;

    public Transform? focus;
    public float smoothTime = 0.1f;
    public Vector3 offsetPos;
    public bool isShowLog;

    // How near the focus may come to the left, right and bottom markers before the camera stops.
    public float leftDis = 9;
    public float rightDis = 9;
    public float foodDis = 5;

    /// <summary>The edge markers: left, bottom, right.</summary>
    private readonly List<Transform> ckprent = [];
    private Vector3 offset;
    private Vector3 checkPos;
    private Vector3 velocity;
    private bool readyGame;
    private bool checkMaxHW;
    private float defaultSmoothTime;
    private float nowSize;
    private DarkEffect? darkEffect;
    private Camera? maincamera;
    private SpriteRenderer? mapbg;

    public RapidBlurEffect? blureffect { get; private set; }

    /// <summary>The rectangle of the window manager's canvas, once there is a target.</summary>
    public RectTransform? uiRrect { get; private set; }

    private bool IsFollowing => readyGame && focus.IsAlive();

    private Vector3 Goal => focus!.Position - offset + offsetPos;

    /// <summary>Changes nothing: windows report here, but the blur is never switched for them.</summary>
    public void SetShowBlueEffect(bool isTrue)
    {
        if (!isTrue)
            UIManager.Instance?.GetBlueNeedClose();
    }

    /// <summary>Follows a target. The first one also gets the dark effect's circle.</summary>
    public void SetTarget(Transform target)
    {
        focus = target;
        // Taken with the camera right over the first target, the offset keeps only the depth between the two.
        if (offset == Vector3.Zero)
        {
            var overTarget = target.Position with { Z = CameraZ };
            offset = target.Position - overTarget;
        }
        Transform.Position = checkPos = Goal;
        readyGame = true;
        darkEffect.OrNull()?.SetTraget(target);
        uiRrect = uiRrect.OrNull() ?? UIManager.Instance?.canvas.OrNull()?.RectTransform;
    }

    /// <summary>Switches the edge stops.</summary>
    public void SetActiveChecWH(bool bs) => checkMaxHW = bs;

    /// <summary>Takes an object's children as edge markers: left, bottom, right.</summary>
    public void SetCheckCamerInShow(Transform tran) => ckprent.AddRange(tran.Children);

    /// <summary>Switches the darkening.</summary>
    public void SetTrargeMask(bool isTrue)
    {
        darkEffect.OrNull()?.Enabled = isTrue;
        darkEffect?.IsActive(isTrue);
        smoothTime = isTrue ? MaskedSmoothTime : defaultSmoothTime;
    }

    /// <summary>Zooms in to half the size.</summary>
    public void ShowDie()
    {
        if (maincamera.OrNull() is not { } camera)
            return;
        float from = camera.OrthographicSize;
        Tweens.Value(from, from / 2, DeathZoomSeconds, size => camera.OrthographicSize = size).SetTarget(this);
    }

    /// <summary>Goes back to the size that the camera had at first.</summary>
    public void BackOldCamear()
    {
        Tweens.Kill(this);
        maincamera.OrNull()?.OrthographicSize = nowSize;
    }

    /// <summary>Does nothing.</summary>
    public void ShowBoss()
    {
    }

    /// <summary>Shows the chapter background of that name, or hides the background.</summary>
    public void ShowMapBg(bool isShow, string url = "")
    {
        if (!mapbg.IsAlive())
            return;
        if (isShow)
            mapbg.Sprite = CoreMgr.assetBundle.LoadSprite("UI/UIAssets/ChapterBg", url);
        mapbg.SceneObject.SetActive(isShow);
    }

    /// <summary>One frame of a smoothed follow, without edge stops.</summary>
    public void Updatex()
    {
        if (!IsFollowing)
            return;
        var (from, to, elapsed) = (Transform.Position, Goal, Time.DeltaTime);
        Transform.Position = new Vector3(
            Damp(from.X, to.X, ref velocity.X), Damp(from.Y, to.Y, ref velocity.Y), Damp(from.Z, to.Z, ref velocity.Z));

        float Damp(float now, float goal, ref float speed) =>
            MathUtil.SmoothDamp(now, goal, ref speed, elapsed * smoothTime, elapsed);
    }

    protected override void Awake()
    {
        base.Awake();
        maincamera = GetComponentInChildren<Camera>(includeInactive: true);
        darkEffect = GetComponentInChildren<DarkEffect>(includeInactive: true);
        blureffect = GetComponentInChildren<RapidBlurEffect>(includeInactive: true);
        mapbg = GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        (defaultSmoothTime, nowSize) = (smoothTime, maincamera?.OrthographicSize ?? 0);
    }

    protected override void LateUpdate()
    {
        if (!IsFollowing)
            return;
        checkPos = Goal;
        if (checkMaxHW && ckprent.Count > 0)
            RunCheckWH(focus!.Position);
        Transform.Position = checkPos with { Z = CameraZ };
    }

    private void RunCheckWH(Vector3 at)
    {
        if (ckprent is not [var leftMarker, var bottomMarker, var rightMarker, ..])
            throw new InvalidOperationException($"The edge stops need three markers, not {ckprent.Count}.");
        float left = Math.Abs(at.X - leftMarker.Position.X);
        float right = Math.Abs(at.X - rightMarker.Position.X);
        float bottom = Math.Abs(at.Y - bottomMarker.Position.Y);
        if (left <= leftDis || right <= rightDis)
            checkPos.X = Transform.Position.X;
        if (bottom <= foodDis)
            checkPos.Y = Transform.Position.Y;
        if (isShowLog)
            Loger.Info($"leftdis:{left} rightdis:{right} fooddis:{bottom}");
    }
}
