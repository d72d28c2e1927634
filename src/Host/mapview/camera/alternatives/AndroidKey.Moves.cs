using Engine.Tweening;

// Placing the camera, at once or by tween. Touches are ignored while it travels.
public sealed partial class AndroidKey
{
    /// <summary>The z of every placement.</summary>
    public float defalutZ = -50;

    /// <summary>How far <see cref="MoveToTarget"/> stays back along the target's forward direction.</summary>
    public float distance = 10;

    /// <summary>Added to the target's position by <see cref="MoveToTarget"/>.</summary>
    public Vector3 offset, targetOffset;

    private bool moverNow;

    /// <summary>Places the camera, and measures the margins from there.</summary>
    public void SetFiset(Vector3 nowpos, float size)
    {
        firstPos = AtDepth(nowpos);
        SetNowPos(nowpos, size);
    }

    public void SetNowPos(Vector3 nowpos, float size)
    {
        SetCamerPos(nowPos = AtDepth(nowpos));
        Size = firstSize = moveZoom = size;
    }

    public void SetNowPos(float curX, float curY, float size, float time = 0.4f)
    {
        Travel(new Vector3(curX, curY, 0), time);
        MoverToSize(size, time);
    }

    public void MoveToTarget(Transform target, float setmovetime = 0.3f, float offx = 0, float offy = 0) =>
        Travel(target.Position + targetOffset - target.Forward * distance + offset + new Vector3(offx, offy, 0), setmovetime);

    public void MoveToOffTarget(Transform target, float movetime = 0.3f, float offposx = 0, float offposy = 0) =>
        MoveToTarget(target, movetime, offposx, offposy);

    /// <summary>Moves by an offset, as far as the margins allow.</summary>
    public void MoverToAddPos(Vector2 pos, float time = 0.2f)
    {
        if (isLockMover)
            return;

        nowPos = Transform.Position + pos.WithZ();
        CheckNowPos(pos);
        Travel(nowPos, time);
    }

    public void MoverToSize(float size, float time) =>
        Tweens.To(() => Size, value => Size = moveZoom = value, size, time).SetTarget(GetCamera());

    /// <summary>Stops a move where it is.</summary>
    public void ResetMoseMove()
    {
        Tweens.Kill(Transform);
        moverNow = false;
        Loger.infoRoleMess("====ResetMoseMove=====");
    }

    private Vector3 AtDepth(Vector3 point) => point with { Z = defalutZ };

    private void Travel(Vector3 destination, float seconds)
    {
        Tweens.Kill(Transform);
        moverNow = true;
        Tweens.Move(Transform, AtDepth(destination), seconds)
            .OnComplete(() => (nowPos, viewMousePos, moverNow) = (Transform.Position, Input.MousePosition, false));
    }
}
