using Engine.Tweening;

// Placing the camera, at once or by tween.
public sealed partial class MyCamera
{
    /// <summary>Hears the end of a move toward a target or by an offset.</summary>
    public Action? MoveTargetCallBack;

    /// <summary>How far <see cref="MoveToTarget"/> stays back along the target's forward direction.</summary>
    public float distance;

    /// <summary>Added to the target's position by <see cref="MoveToTarget"/>.</summary>
    public Vector3 offset, targetOffset;

    private Vector3 firstPos;
    private float firstSize;
    private bool moverNow;

    /// <summary>Places the camera, and measures the margins from there.</summary>
    public void SetFiset(Vector3 nowpos, float size)
    {
        if (!Accepts(AtDepth(nowpos)) || !AcceptsSize(size))
            return;

        firstPos = AtDepth(nowpos);
        SetNowPos(nowpos, size);
        if (isOutlog)
            Loger.Error($"===firstPos====({firstPos.X:0.00}, {firstPos.Y:0.00}, {firstPos.Z:0.00})");
    }

    /// <summary>Places the camera at once, and centres its bounds there.</summary>
    public void SetNowPos(Vector3 nowpos, float size)
    {
        if (!Accepts(AtDepth(nowpos)) || !AcceptsSize(size))
            return;

        Manager.bounds.Center = _cam.Transform.Position = AtDepth(nowpos);
        Manager.StartingZoom = size;
        Resize(size);
    }

    /// <summary>Tweens position and size; the bounds stay where they are.</summary>
    public void SetNowPos(float curX, float curY, float size, float time = 0.4f)
    {
        var destination = new Vector3(curX, curY, defalutZ);
        if (!Accepts(destination) || !AcceptsSize(size))
            return;

        Travel(Transform, destination, time, tellsScripts: false);
        MoverToSize(size, time);
    }

    public void MoveToTarget(Transform? target, float setmovetime = 0.3f, float offx = 0, float offy = 0)
    {
        if (!target.IsAlive())
        {
            Loger.Error("The map camera cannot move to a target that is gone.");
            return;
        }

        var destination =
            AtDepth(target.Position + targetOffset - target.Forward * distance + offset + new Vector3(offx, offy, 0));
        if (Accepts(destination))
            Travel(_cam.Transform, destination, setmovetime, tellsScripts: true);
    }

    public void MoveToOffTarget(Transform? target, float movetime = 0.3f, float offposx = 0, float offposy = 0) =>
        MoveToTarget(target, movetime, offposx, offposy);

    /// <summary>Moves by an offset. A move beyond the margins stays in place, but takes its time and calls back.</summary>
    public void MoverToAddPos(Vector2 pos, float time = 0.2f)
    {
        var target = AtDepth(Transform.Position + pos.WithZ());
        if (!isLockMover && Accepts(target))
            Travel(Transform, CheckNowPos2(pos, target) ? target : Transform.Position, time, tellsScripts: true);
    }

    /// <summary>Tweens the size, while pinch and wheel go on working.</summary>
    public void MoverToSize(float size, float time)
    {
        if (AcceptsSize(size))
            Tweens.To(() => _cam.OrthographicSize, Resize, size, time).SetTarget(_cam);
    }

    /// <summary>Stops a move where it is, without its callback.</summary>
    public void ResetMoseMove()
    {
        Tweens.Kill(Transform);
        moverNow = false;
    }

    private void Resize(float size)
    {
        _cam.OrthographicSize = size;
        SetMapUICamerSize();
    }

    private void Travel(Transform mover, Vector3 destination, float seconds, bool tellsScripts)
    {
        Tweens.Kill(mover);
        Tweens.Move(mover, destination, seconds).OnComplete(() =>
        {
            moverNow = false;
            if (tellsScripts)
                MoveTargetCallBack?.Invoke();
        });
        moverNow = true;
    }

    // Moves to the right and upward are measured on either side of the first position, the other two only beyond it.
    private bool CheckNowPos2(Vector2 step, Vector3 target)
    {
        var away = target - firstPos;
        var allowed = true;
        if (step.X < 0 && away.X < 0)
            allowed &= WithinMargin("左移", moverArer.X, away.X);
        else if (step.X > 0)
            allowed &= WithinMargin("右移", moverArer.Z, away.X);

        if (step.Y < 0 && away.Y < 0)
            allowed &= WithinMargin("下移", moverArer.W, away.Y, $"    cky:{target.Y}   fist:{firstPos.Y}");
        else if (step.Y > 0)
            allowed &= WithinMargin("上移", moverArer.Y, away.Y, $"{target.Y}");

        return allowed;
    }

    private bool WithinMargin(string direction, float margin, float away, string logPrefix = "")
    {
        var allowance = CameraGeometry.Allowance(margin, _cam.OrthographicSize, firstSize);
        if (isOutlog)
            Loger.Log($"{logPrefix}======={direction}========允许距离{allowance}  对比距离:{Math.Abs(away)}");

        return Math.Abs(away) <= allowance;
    }
}
