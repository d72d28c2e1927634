/// <summary>Reports presses, moves, clicks and swipes: queued on the event bus, and at once to the scripts' Game table.</summary>
public sealed class InputMgr : Behaviour
{
    private const int ClickPixels = 10;
    private const int SwipePixels = 20;

    // Kept for scenes; the host calls neither.
    public LuaFunction? GestureUpwardSliding, OnClick;

    private Vector2 touchStartPos;
    private Vector2 touchOldPos;
    private bool isTouchDown;
    private bool isCalculate;

    /// <summary>The first finger is also the mouse, so its press is reported by both.</summary>
    public void CheckTouch()
    {
        if (Input.TouchCount > 0)
            CheckFinger(Input.GetTouch(0));

        CheckMouse(Input.MousePosition);
    }

    /// <summary>Whether the way since the press is a click, or else a swipe, which is then reported.</summary>
    public bool CalculateTouch(Vector2 move, Vector2 currPos, bool isClick)
    {
        var (across, along) = ((int)Math.Abs(move.X), (int)Math.Abs(move.Y));
        var longer = Math.Max(across, along);
        if (isClick ? longer > ClickPixels : longer <= SwipePixels || across == along)
            return false;

        if (isClick)
        {
            Raise(EventMsg.TOUCH_CLICK, currPos);
        }
        else if (across > along)
        {
            Raise(move.X > 0 ? EventMsg.TOUCH_MOVE_RIGHT : EventMsg.TOUCH_MOVE_LEFT, currPos);
        }
        else if (move.Y > 0)
        {
            Raise(EventMsg.TOUCH_MOVE_TOP, currPos);
            Util.CallMethod("Game", "UpwardSlidingEvent", currPos);
        }

        return true;
    }

    protected override void Update() => CheckTouch();

    private static void Raise(string name, object position) => CoreMgr.events.DispatchEvent(name, position);

    private void CheckFinger(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            Press(touch.Position, touch.Position);
        else if (isTouchDown && touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            Lift(touch.Position, touch.Position);
        else if (isTouchDown && touch.Phase == TouchPhase.Moved)
            Move(touch.Position, touch.Position);
    }

    private void CheckMouse(Vector2 mouse)
    {
        if (Input.GetMouseButtonDown(0))
        {
            Raise(EventMsg.TOUCH_DOWN, mouse.WithZ());
            Press(mouse, mouse.WithZ());
        }
        else if (!isTouchDown)
        {
            CheckSpace(mouse);
        }
        else if (Input.GetMouseButtonUp(0))
        {
            Lift(mouse, mouse.WithZ());
        }
        else if (mouse != touchOldPos)
        {
            Move(mouse, mouse.WithZ());
        }
    }

    // The space key stands in for a tap at the mouse, every frame that it is held, but only while nothing is pressed.
    private static void CheckSpace(Vector2 mouse)
    {
        if (Input.GetKeyDown(Key.Space))
            Raise(EventMsg.TOUCH_DOWN, mouse.WithZ());

        if (Input.GetKey(Key.Space))
            Raise(EventMsg.TOUCH_CLICK, mouse.WithZ());
    }

    // Scripts are told of a finger by a 2D vector and of the mouse by a 3D one: that is what "reported" holds.
    private void Press(Vector2 position, object reported)
    {
        isTouchDown = isCalculate = true;
        touchStartPos = touchOldPos = position;
        Util.CallMethod("Game", "OnMouseDownEvent", reported);
    }

    private void Move(Vector2 position, object reported)
    {
        touchOldPos = position;
        Raise(EventMsg.TOUCH_MOVE, position);
        Util.CallMethod("Game", "OnMouseOverEvent", reported);
        isCalculate = isCalculate && !CalculateTouch(position - touchStartPos, position, isClick: false);
    }

    private void Lift(Vector2 position, object reported)
    {
        isTouchDown = false;
        Raise(EventMsg.TOUCH_UP, reported);
        Util.CallMethod("Game", "OnMouseUpEvent");
        CalculateTouch(position - touchStartPos, position, isClick: true);
    }
}
