using Engine.Rendering;
using Engine.UI;

/// <summary>
/// The scripts' handle on the map camera. It stands on the camera's object, beside <see cref="CameraManager"/>.
/// </summary>
[LuaExport]
public sealed partial class MyCamera : MonoSingleton<MyCamera>
{
    private const float MapUIScale = 10;
    private const float UnpauseSeconds = 0.2f;
    private const float BoundsDepth = 49999;

    public Camera _cam = null!;
    public Camera MapUICamera = null!;
    public Canvas? MapUICanvas;

    /// <summary>Hears the camera's size in every frame in which it may have changed.</summary>
    public Action<float>? ScrollSizeCallBack;
    public bool isLockMover;

    /// <summary>The z of every position that this component writes.</summary>
    public float defalutZ = -50;

    /// <summary>The margins around the first position: left, up, right, down.</summary>
    public Vector4 moverArer;

    /// <summary>The zoom limits as last given to <see cref="SetMinMax"/>; writing them changes nothing.</summary>
    public float yMinLimit = 5, yMaxLimit = 60;

    /// <summary>Logs placements and margin checks.</summary>
    public bool isOutlog;

    // Kept for the scripts; the host reads none of these.
    public Action? MoveOutTargetCallBack;
    public Transform? flowtarget, shakeObject, moveCameraTrans;
    public InputField? moveF, moveZSpeed, normalizedSpeed, addNSpeed;
    public float moveSpeed = 10, rotateSpeed = 5, minY = 10, MinMover = 4, ScrollPb = 100, movetime = 30;
    public bool isLockSize = true;

    private bool _isPause;
    private bool _ClickStop;
    private long pauseTime;

    public Camera GetCamera => _cam;

    /// <summary>
    /// Pauses at once, and resumes a moment later, so that the tap which closed a window does not move the map.
    /// </summary>
    public bool isPause
    {
        set
        {
            TimerManager.RemoveTimer(pauseTime);
            if (value)
                _isPause = true;
            else
                pauseTime = TimerManager.runTimeOnce(UnpauseSeconds, () => _isPause = Manager.isLocked = false);
        }
    }

    private static CameraManager Manager => CameraManager.Instance;

    /// <summary>Sets the smallest and the largest size that pinch and wheel reach.</summary>
    public void SetMinMax(Vector2 v2)
    {
        if (Accepts(v2.WithZ()))
            (yMinLimit, yMaxLimit) = (Manager.zoomMin, Manager.zoomMax) = (v2.X, v2.Y);
    }

    public void SetClickStop(bool isTrue)
    {
        _ClickStop = isTrue;
        if (isTrue)
            Manager.RsetState();
    }

    /// <summary>Also sizes the camera's bounds: twice the left margin, in all four directions.</summary>
    public void SetIsLockMover(bool isLock)
    {
        isLockMover = isLock;
        var extent = Math.Abs(2 * moverArer.X);
        Manager.bounds.Size = 2 * new Vector3(extent, extent, BoundsDepth);
    }

    public bool GetLockMover() => isLockMover;

    protected override void Awake()
    {
        base.Awake();
        firstPos = AtDepth(Transform.Position);
    }

    protected override void Start() => firstSize = _cam.OrthographicSize;

    protected override void LateUpdate()
    {
        if (_isPause || isLockMover || moverNow || _ClickStop || !Manager.IsAlive())
            return;

        Manager.LUpdate();
        SetMapUICamerSize();
    }

    private static bool Accepts(Vector3 point) => point.IsFinite() || Refuse($"{point}: it needs finite numbers");

    private static bool AcceptsSize(float size) =>
        (float.IsFinite(size) && size > 0) || Refuse($"the size {size}: it needs a finite one above 0");

    private static bool Refuse(string what)
    {
        Loger.Error($"The map camera ignores {what}.");
        return false;
    }

    private Vector3 AtDepth(Vector3 point) => point with { Z = defalutZ };

    private void SetMapUICamerSize()
    {
        MapUICamera.OrthographicSize = MapUIScale * _cam.OrthographicSize;
        ScrollSizeCallBack?.Invoke(_cam.OrthographicSize);
    }
}
