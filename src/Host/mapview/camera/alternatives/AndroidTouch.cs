using Engine.Rendering;
using Engine.UI;

/// <summary>The plainest pan and pinch for the main camera. Its owner sets <see cref="isReady"/> and steps it.</summary>
public sealed class AndroidTouch
{
    private const float PinchStep = 0.12f;

    public bool isReady;
    public bool isDown;
    public bool isBlowUp = true;

    /// <summary>The size that the pinch gives the camera.</summary>
    public float distance = 10;

    public Vector2 onClickPos;

    private Vector2 lastFinger, lastTouch1, lastTouch2;

    /// <summary>Whether the new pair of points is farther apart than the old one.</summary>
    public static bool isEnlarge(Vector2 oP1, Vector2 oP2, Vector2 nP1, Vector2 nP2) =>
        Vector2.Distance(nP1, nP2) > Vector2.Distance(oP1, oP2);

    public void SetStart()
    {
        foreach (var name in (string[])[EventMsg.TOUCH_CLICK, EventMsg.TOUCH_DOWN, EventMsg.TOUCH_UP])
            CoreMgr.events.AddEventListener(name, OnTouchEvent);
    }

    public void ReSet() => isReady = false;

    public void UpdateTime(float time)
    {
        if (!isReady || MyUtil.IsPointerOverUIObject() || Camera.Main is not { } camera)
            return;

        if (Input.TouchCount > 1)
            MobileInput(camera, Input.GetTouch(0), Input.GetTouch(1));
        else if (Input.TouchCount == 1)
            SetViewPos(camera, Input.GetTouch(0));
    }

    public void ScrollWheel()
    {
        // MyUtil's test follows only a touch, and the wheel turns without one.
        if (!EventSystem.IsPointerOverUI() && Camera.Main is { } camera)
            Resize(camera, camera.OrthographicSize + CameraGeometry.WheelZoom);
    }

    // At a size of zero nothing could be drawn, and below it the picture would turn over.
    private static float Resize(Camera camera, float size) => camera.OrthographicSize = Math.Max(size, PinchStep);

    private void OnTouchEvent(string name, object? data)
    {
        if (name == EventMsg.TOUCH_UP)
        {
            isDown = false;
        }
        else if ((name == EventMsg.TOUCH_DOWN || isReady) && !MyUtil.IsPointerOverUIObject())
        {
            isDown |= name == EventMsg.TOUCH_DOWN;
            onClickPos = data switch { Vector2 point => point, Vector3 point => point.XY(), _ => onClickPos };
        }
    }

    private void MobileInput(Camera camera, Touch first, Touch second)
    {
        if (first.Phase != TouchPhase.Moved && second.Phase != TouchPhase.Moved)
            return;

        var spreads = isEnlarge(lastTouch1, lastTouch2, first.Position, second.Position);
        distance = Resize(camera, distance + (spreads ? -PinchStep : PinchStep));
        (lastTouch1, lastTouch2) = (first.Position, second.Position);
    }

    private void SetViewPos(Camera camera, Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            isDown = true;
        else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            isDown = false;
        else if (isDown && touch.Phase == TouchPhase.Moved)
            camera.Transform.Position -= camera.WorldStep(lastFinger, touch.Position);

        lastFinger = touch.Position;
    }
}
