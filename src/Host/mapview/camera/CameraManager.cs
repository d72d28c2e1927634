using Engine.Rendering;

/// <summary>Turns touches and the mouse into the map camera's motion. <see cref="MyCamera"/> runs it once a frame.</summary>
public sealed partial class CameraManager : Behaviour
{
    private const float k_zoomMultiplier = 0.12f;
    private const float k_outOfBoundsSpringFactor = 0.33f;

    public static CameraManager Instance = null!;

    /// <summary>The region that the camera's centre is pulled back into.</summary>
    public Bounds bounds;
    public bool isLocked;
    public bool moverNow;
    public float zoomMin = 5;
    public float zoomMax = 60;
    public Component_ShakeWatcher? m_shakeHandler;

    private Camera m_camera = null!;

    /// <summary>The camera's last position that was finite, which it goes back to when a script writes one that is not.</summary>
    private Vector3 lastFinitePosition;

    [Transient]
    public CameraStateID State { get; set; }

    /// <summary>The size at which <see cref="ZoomCounteractionScale"/> is 1.</summary>
    public float StartingZoom { get; set; }

    public Camera Camera => m_camera;

    public Component_ShakeWatcher? ShakeHandler => m_shakeHandler.OrNull();

    public Vector3 Position => Transform.Position;

    public float X => Position.X;

    public float Y => Position.Y;

    public float Z => Position.Z;

    [Transient]
    public float Zoom
    {
        get => m_camera.OrthographicSize;
        set => m_camera.OrthographicSize = value;
    }

    /// <summary>The scale that keeps something in the world at the same size on the screen.</summary>
    public float ZoomCounteractionScale => Zoom / StartingZoom;

    public Vector2 ScreenSizeInWorldCoords => WorldPointAt(Screen.Size) - WorldPointAt(Vector2.Zero);

    public float ScreenWidthHeightFactorInWorldCoords => Vector2.Sum(ScreenSizeInWorldCoords) * 0.5f;

    public void SetState(CameraStateID state) => State = state;

    /// <summary>Ends a drag or a glide on the spot.</summary>
    public void RsetState() => State = CameraStateID.Idle;

    public void LUpdate()
    {
        if (isLocked || moverNow)
            return;

        RecoverFromNaN();
        InputManager.LateUpdate_WorldMap();
        LateUpdate_Custom();
        LateUpdate_CheckForZoom();
        StayInBounds();
        MoveBy(ShakeHandler?.ShakeAmountThisFrame ?? default);
        InputManager.FinalUpdate();
    }

    /// <summary>Takes back a share of the way by which the camera has left its bounds.</summary>
    public void StayInBounds()
    {
        var here = Position.XY();
        if (bounds.Contains(here.WithZ()))
            return;

        MoveBy((Vector2.Clamp(here, bounds.Min.XY(), bounds.Max.XY()) - here) * k_outOfBoundsSpringFactor);
        if (State is >= CameraStateID.GlideToFollowTarget and <= CameraStateID.GlideToPosition)
            (State, m_centerOffset) = (CameraStateID.Idle, default);
    }

    protected override void Awake()
    {
        Instance = this;
        lastFinitePosition = Position;
        if (GetComponent<Camera>() is { } camera)
            (m_camera, StartingZoom) = (camera, camera.OrthographicSize);
        else
            Loger.Error("=====this.m_camera == null=====");
    }

    private void LateUpdate_Custom()
    {
        switch (State)
        {
            case CameraStateID.Idle:
                CheckForDrag();
                break;
            case CameraStateID.PreDragBuffer:
                LateUpdate_PreDragBuffer();
                break;
            case CameraStateID.Drag:
                LateUpdate_Drag();
                break;
            case CameraStateID.DragResidual:
                LateUpdate_DragResidual();
                break;
            case CameraStateID.GlideToFollowTarget or CameraStateID.Follow when !m_target.IsAlive():
                ClearFollowTarget();
                break;
            case CameraStateID.GlideToFollowTarget:
                if (!CheckForDrag())
                    Update_GlideToFollowTarget();
                break;
            case CameraStateID.Follow:
                MoveTo(TargetPoint);
                CheckForDrag();
                break;
            case CameraStateID.JumpToObject or CameraStateID.JumpToPosition:
                MoveTo(State == CameraStateID.JumpToObject ? TargetPoint : FocusPoint);
                State = CameraStateID.Idle;
                break;
            case CameraStateID.GlideToPosition:
                Update_GlideToPosition();
                break;
            default:
                Loger.Error($"=====LateUpdate_Custom==State={State}");
                break;
        }
    }

    private void LateUpdate_CheckForZoom()
    {
        var units = InputManager.ZoomUnits;
        if (units == 0)
        {
            InputManager.ZoomSkipped();
            return;
        }

        // A size of 0, which the limits may allow, shows nothing and could never be zoomed out of.
        InputManager.PreZoom();
        if (MathUtil.Clamp(Zoom - units * 10 * Zoom * k_zoomMultiplier, zoomMin, zoomMax) is > 0 and var size)
            Zoom = size;

        InputManager.PostZoom();
    }

    // Scripts can write the transform themselves, and every later step would carry a NaN on for ever.
    private void RecoverFromNaN()
    {
        if (Position.IsFinite())
            lastFinitePosition = Position;
        else
            Transform.Position = lastFinitePosition;
    }

    private Vector2 WorldPointAt(Vector2 screenPoint) => m_camera.ScreenToWorldPoint(screenPoint.WithZ()).XY();

    private void MoveBy(Vector2 displacement) => MoveTo(Position.XY() + displacement);

    private void MoveTo(Vector2 point)
    {
        if (point != Position.XY() && point.WithZ().IsFinite())
            Transform.Position = point.WithZ(Z);
    }
}
