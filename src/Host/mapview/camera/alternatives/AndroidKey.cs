using Engine.Rendering;

/// <summary>A self-contained camera that pans inside margins, rebounds from them, and zooms with an elastic band.</summary>
[Requires(typeof(Camera))]
public sealed partial class AndroidKey : Behaviour
{
    private const float ZoomRate = 10;
    private const float ReboundRate = 5;

    /// <summary>The smallest and the largest size.</summary>
    public float yMinLimit = 5, yMaxLimit = 60;

    /// <summary>The pixels of pinch that change the size by one.</summary>
    public float ScrollPb = 800;

    /// <summary>The margins around the first position: left, up, right, down.</summary>
    public Vector4 moverArer;

    /// <summary>How fast the camera follows a pan, per second.</summary>
    public float movetime = 30;

    /// <summary>Logs every margin test.</summary>
    public bool isOutlog = true;

    /// <summary>While it is set, the camera does not follow a pan.</summary>
    public Transform? flowtarget;

    // Scenes may set these; the camera does not read them.
    public Transform? target;
    public float MinMover = 4;

    private Camera? cam;
    private Vector3 firstPos;
    private float firstSize;
    private bool isLockMover;

    // Where the camera is easing to, and to which size.
    private Vector3 nowPos;
    private float moveZoom;

    private float Size
    {
        get => GetCamera().OrthographicSize;
        set => GetCamera().OrthographicSize = value;
    }

    public Camera GetCamera() => cam = cam.OrNull() ?? GetComponent<Camera>()!;

    public float GetFisetSize() => firstSize;

    public void SetIsLockMover(bool isLock) => isLockMover = isLock;

    public bool GetLockMover() => isLockMover;

    public void SetCamerPos(Vector3 pos) => Transform.Position = pos;

    /// <summary>Does nothing: this camera has no map UI to keep in step.</summary>
    public void SetMapUICamerSize()
    {
    }

    protected override void Awake() => firstPos = AtDepth(Transform.Position);

    protected override void Start()
    {
        firstPos = nowPos = Transform.Position;
        firstSize = moveZoom = Size;
        SceneObject.AddComponent<TimerManager>();
    }

    protected override void Update()
    {
        if (!moverNow)
            ReadTouches();
    }

    protected override void LateUpdate()
    {
        if (isMozoomTrue)
            ShowZoom();
        else if (isCheckUpMover && !isLockMover && !moverNow && !flowtarget.IsAlive())
            MoverCamer();
    }

    private void ShowZoom() => Size = isOutSize ? MathUtil.Lerp(Size, moveZoom, Time.DeltaTime * ZoomRate) : moveZoom;

    private void MoverCamer() =>
        SetCamerPos(MathUtil.Lerp(Transform.Position, nowPos, Time.DeltaTime * (isRebad ? ReboundRate : movetime)));
}
