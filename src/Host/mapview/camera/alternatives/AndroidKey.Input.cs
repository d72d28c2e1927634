// Fingers and the mouse. They set where the camera is to go; it eases there for a while after their last step.
public sealed partial class AndroidKey
{
    private const float PanSeconds = 1, ZoomSeconds = 0.5f;
    /// <summary>
    /// In pixels per step. It caps the zoom when the distance between the fingers leaps.
    /// </summary>
    private const float LongestPinchStep = 120;
    /// <summary>
    /// How far the size may be pushed past its limits by a pinch and by the wheel.
    /// </summary>
    private const float PinchBand = 0.55f, WheelBand = 0.3f;
    private const float ReboundDistance = 0.5f;

    private Vector2 viewMousePos;
    private float lastSpread;
    private bool isDown, isCheckUpMover, isRebad, isMozoomTrue, isOutSize;
    private long checkmoverTime, outZommTime;

    /// <summary>The mouse's form of the touch step, for a caller to run once a frame.</summary>
    public void ScrollWheelMove()
    {
        if (CameraGeometry.WheelZoom is not 0 and var change)
            Zoom(change, WheelBand);

        // The press position becomes the anchor, so the first pan step is measured from there and
        // not from where the last one ended.
        if (Input.GetMouseButtonDown(0) || Input.GetMouseButtonDown(1))
            (isDown, viewMousePos) = (true, Input.MousePosition);

        if (Input.GetMouseButtonUp(0) || Input.GetMouseButtonUp(1))
            isDown = false;

        Pan(Input.MousePosition);
    }

    private void ReadTouches()
    {
        if (Input.TouchCount == 0)
            return;

        var first = Input.GetTouch(0);
        if (Input.TouchCount == 1 && first.Phase == TouchPhase.Began)
            (isDown, viewMousePos) = (true, first.Position);

        // Lifting the first finger ends the pan, even while others are still down.
        if (first.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            isDown = false;

        if (Input.TouchCount == 1)
            Pan(first.Position);
        else
            ScaleView();
    }

    private void Pan(Vector2 finger)
    {
        if (!isDown || isLockMover || finger == viewMousePos)
            return;

        // Negated so that the camera moves against the finger and the map goes along with it.
        var step = -GetCamera().WorldStep(viewMousePos, finger);
        // The target starts from where the camera is now, not from the previous target.
        // CheckNowPos has to come after it, because it trims nowPos.
        nowPos = Transform.Position + step;
        CheckNowPos(step.XY());
        isCheckUpMover = true;
        // The old timer must go first, or it would clear the flag in the middle of a longer pan.
        // Each step thus restarts the full second.
        TimerManager.RemoveTimer(checkmoverTime);
        checkmoverTime = TimerManager.runTimeOnce(PanSeconds, () => isCheckUpMover = false);
        viewMousePos = finger;
    }

    private void ScaleView()
    {
        // Reads touches 0 and 1, so at least two fingers must be down; ReadTouches sees to that.
        var spread = Vector2.Distance(Input.GetTouch(0).Position, Input.GetTouch(1).Position);
        var sameFingers = true;
        // When a finger has just landed or lifted, the spread cannot be compared with the last
        // one. That step only records the new spread.
        for (var i = 0; i < Input.TouchCount; i++)
            sameFingers &= Input.GetTouch(i).Phase is TouchPhase.Moved or TouchPhase.Stationary;

        // Fingers closing in give a positive change and a larger size, which zooms out. A spread
        // going from 300 to 250 with a ScrollPb of 100 adds 0.5.
        if (sameFingers)
            Zoom(Math.Clamp(lastSpread - spread, -LongestPinchStep, LongestPinchStep) / ScrollPb, PinchBand);

        lastSpread = spread;
    }

    private void Zoom(float change, float band)
    {
        var wanted = Size + change;
        moveZoom = MathUtil.Clamp(wanted, yMinLimit, yMaxLimit);
        // Clamp returns a value inside the limits unchanged, so exact comparison is enough. With a
        // limit of 60 and a pinch to 61, moveZoom is 60 while the size goes at once to 60.55.
        isOutSize = moveZoom != wanted;
        if (isOutSize)
            Size = MathUtil.Clamp(wanted, yMinLimit - band, yMaxLimit + band);

        isMozoomTrue = true;
        TimerManager.RemoveTimer(outZommTime);
        outZommTime = TimerManager.runTimeOnce(ZoomSeconds, () => isMozoomTrue = false);
    }

    /// <summary>Holds the target inside the margins that the camera is heading for.</summary>
    private void CheckNowPos(Vector2 heading)
    {
        isRebad = false;
        CheckMargin(axis: 0, side: -1, moverArer.X, "左移");
        CheckMargin(axis: 0, side: 1, moverArer.Z, "右移");
        CheckMargin(axis: 1, side: -1, moverArer.W, "下移");
        CheckMargin(axis: 1, side: 1, moverArer.Y, "上移");

        void CheckMargin(int axis, int side, float margin, string direction)
        {
            var away = side * (nowPos[axis] - firstPos[axis]);
            // Only movement outward on the far side of the first position is checked, so the way
            // back is never blocked.
            if (side * heading[axis] <= 0 || away <= 0)
                return;

            var allowance = CameraGeometry.Allowance(margin, Size, firstSize);
            if (isOutlog)
                Loger.Log($"======={direction}========x{allowance}  ckx:{away}");

            if (away <= allowance)
                return;

            // The camera jumps back inside, and then eases out to the limit.
            nowPos[axis] = firstPos[axis] + side * allowance;
            // Example to the right, from a first position of 0 with a margin of 10 at the first
            // size: the allowance is 20, so a target of 23 becomes 20 and the camera is put at
            // 19.5. The other axis keeps its place.
            var inside = Transform.Position;
            inside[axis] = nowPos[axis] - side * ReboundDistance;
            SetCamerPos(inside);
            isRebad = true;
        }
    }
}
