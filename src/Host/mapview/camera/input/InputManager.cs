/// <summary>The map camera's pointer: the first finger, or else the mouse. It changes only in the camera's pass.</summary>
public static class InputManager
{
    private const float UnitsPerScreen = 2.5f;

    private static int m_fingerCount;
    private static Touch m_touch0, m_touch1;
    private static float m_currentZoomFingerSeparation, m_prevZoomFingerSeparation, m_touchZoomChange;
    private static bool m_zoomTouchThisFrame, m_zoomTouchLastFrame;
    private static Vector3 m_zoomFingerCenterWorldPreZoom, m_panDisplacementFromZooming, m_lastMouseFingerPositionWorldSpace;

    public static int MouseFingerX => (int)Pointer.X;

    public static int MouseFingerY => (int)Pointer.Y;

    public static Vector2 MouseFingerPosition => new(MouseFingerX, MouseFingerY);

    public static float MouseFingerXPercent => (float)MouseFingerX / Screen.Width;

    public static float MouseFingerYPercent => (float)MouseFingerY / Screen.Height;

    /// <summary>The point under the pointer on the plane z = 0.</summary>
    public static Vector3 MouseFingerPositionWorldSpace => ToWorld(MouseFingerPosition.WithZ(-CameraManager.Instance.Z));

    /// <summary>The pointer's way since the last pass; in a pinch, also the way by which the zoom shifted its centre.</summary>
    public static Vector3 MouseFingerFrameDisplacementWorldSpace =>
        MouseFingerPositionWorldSpace + (ZoomTouch_IsZooming ? m_panDisplacementFromZooming : default)
        - m_lastMouseFingerPositionWorldSpace;

    public static bool ZoomTouch_IsZooming => m_zoomTouchThisFrame && m_zoomTouchLastFrame;

    /// <summary>This frame's pinch or turn of the wheel; above 0 zooms in.</summary>
    public static float ZoomUnits => ZoomTouch_IsZooming
        ? m_touchZoomChange / ((Screen.Width + Screen.Height) * 0.5f) * UnitsPerScreen
        : Input.GetAxis(nameof(InputID.MouseScrollWheel));

    public static Vector2 Touch0Position => m_touch0.Position;

    public static Vector2 Touch1Position => m_touch1.Position;

    public static float TouchZoomChange => ZoomTouch_IsZooming ? m_touchZoomChange : 0;

    private static Vector2 Pointer => m_fingerCount > 0 ? m_touch0.Position : Input.MousePosition;

    private static Vector3 PinchCenterInWorld => ToWorld(Vector2.Lerp(Touch0Position, Touch1Position, 0.5f).WithZ());

    /// <summary>Samples the touches, at the start of the camera's pass.</summary>
    public static void LateUpdate_WorldMap()
    {
        m_fingerCount = Input.TouchCount;
        if (m_fingerCount > 0)
            m_touch0 = Input.GetTouch(0);

        if (m_fingerCount > 1)
        {
            m_touch1 = Input.GetTouch(1);
            m_currentZoomFingerSeparation = Vector2.Distance(Touch0Position, Touch1Position);
        }

        m_zoomTouchThisFrame = m_fingerCount == 2;
        if (ZoomTouch_IsZooming)
            m_touchZoomChange = m_currentZoomFingerSeparation - m_prevZoomFingerSeparation;
    }

    /// <summary>Remembers what the next pass compares against, unless the pointer is over the UI.</summary>
    public static void FinalUpdate()
    {
        if (MyUtil.IsPointerOverUIObject())
            return;

        m_lastMouseFingerPositionWorldSpace = MouseFingerPositionWorldSpace;
        m_zoomTouchLastFrame = m_zoomTouchThisFrame;
        if (m_fingerCount > 1)
            m_prevZoomFingerSeparation = m_currentZoomFingerSeparation;
    }

    public static void PreZoom()
    {
        if (m_zoomTouchThisFrame)
            m_zoomFingerCenterWorldPreZoom = PinchCenterInWorld;
    }

    public static void PostZoom()
    {
        if (m_zoomTouchThisFrame)
            m_panDisplacementFromZooming = PinchCenterInWorld - m_zoomFingerCenterWorldPreZoom;
    }

    public static void ZoomSkipped() => m_panDisplacementFromZooming = default;

    public static bool InputJustPressed(KeyInputID key) =>
        IsFinger(key) ? m_touch0.Phase == TouchPhase.Began : Input.GetButtonDown(Enum.GetName(key)!);

    public static bool InputJustReleased(KeyInputID key) =>
        IsFinger(key) ? m_touch0.Phase is TouchPhase.Ended or TouchPhase.Canceled : Input.GetButtonUp(Enum.GetName(key)!);

    public static float ScreenToInches(float pixels) => pixels / Screen.Dpi;

    private static bool IsFinger(KeyInputID key) => key == KeyInputID.MainAction && m_fingerCount > 0;

    private static Vector3 ToWorld(Vector3 screenPoint) => CameraManager.Instance.Camera.ScreenToWorldPoint(screenPoint);
}
