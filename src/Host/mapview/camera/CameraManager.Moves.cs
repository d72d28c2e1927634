// Glides, jumps and following, for code to ask for.
public sealed partial class CameraManager
{
    private const float k_SwoopDistanceRatioToCoverPer60thSecond = 0.075f;
    /// <summary>
    /// In world units; a glide this close to its goal is placed exactly on it.
    /// </summary>
    private const float k_SwoopDistanceTolerance = 0.01f;

    private Transform? m_target;
    private Vector2 m_focusPoint;
    private Vector2 m_centerOffset;
    private float _swoopSpeed = k_SwoopDistanceRatioToCoverPer60thSecond;
    private Action? _onCameraTransitionComplete;

    /// <summary>
    /// Falls back to the camera's own position, so moving to a target that is gone leaves the
    /// camera where it is.
    /// </summary>
    private Vector2 TargetPoint => m_target.IsAlive() ? m_target.Position.XY() + m_centerOffset : Position.XY();

    private Vector2 FocusPoint => m_focusPoint + m_centerOffset;

    /// <summary>
    /// The speed is the share of the remaining way covered per 60th of a second, not a distance.
    /// The callback runs once, on arrival.
    /// </summary>
    public void SwoopTo(float worldX, float worldY, Action? onTransitionComplete, float swoopSpeed)
    {
        _onCameraTransitionComplete = onTransitionComplete;
        SwoopTo(worldX, worldY);
        _swoopSpeed = swoopSpeed;
    }

    public void SwoopTo(float worldX, float worldY) => SwoopTo(worldX, worldY, 0, 0, 0, 0);

    /// <summary>Glides until the point is in the middle of a screen whose edges are moved by so many pixels.</summary>
    public void SwoopTo(
        float worldX, float worldY, int screenLeftXDeltaPx, int screenRightXDeltaPx,
        int screenBottomYDeltaPx, int screenTopYDeltaPx)
    {
        (State, m_focusPoint) = (CameraStateID.GlideToPosition, new(worldX, worldY));
        SetCameraCenterOffset(screenLeftXDeltaPx, screenRightXDeltaPx, screenBottomYDeltaPx, screenTopYDeltaPx);
    }

    public void SetCameraCenterOffset(int left, int right, int bottom, int top)
    {
        // With a left edge moved by 200 on a screen 1000 wide, the middle is 200 + 800 / 2 = 600
        // instead of 500.
        var middle = new Vector2(left + (right + Screen.Width - left) / 2, bottom + (top + Screen.Height - bottom) / 2);
        // The difference is in world units at the present zoom and is not worked out again when
        // the zoom changes. In the example the camera aims 100 pixels' worth to the left, which
        // makes the point appear at pixel 600.
        m_centerOffset = WorldPointAt(Screen.Size * 0.5f) - WorldPointAt(middle);
    }

    public void CenterAt(float worldX, float worldY) =>
        (State, m_focusPoint, m_centerOffset) = (CameraStateID.JumpToPosition, new(worldX, worldY), default);

    /// <summary>
    /// Only sets the state; the jump happens in the next LUpdate. A lock therefore delays it,
    /// whereas SetFollowTarget drops a request made while locked.
    /// </summary>
    public void CenterOn(Transform? target)
    {
        if (target.IsAlive())
            (m_target, State, m_centerOffset) = (target, CameraStateID.JumpToObject, default);
        else
            Loger.InfoErr(" CenterOn 目标为空");
    }

    public void SetFollowTarget(Transform? target, bool useGlide)
    {
        if (isLocked)
            return;

        if (target.IsAlive())
            (m_target, State, m_centerOffset) =
                (target, useGlide ? CameraStateID.GlideToFollowTarget : CameraStateID.Follow, default);
        else
            Loger.InfoErr(" SetFollowTarget 目标为空");
    }

    /// <summary>
    /// Also called by the frame step when the target is gone. Only the two following states become
    /// Idle, so a drag or another move under way goes on.
    /// </summary>
    public void ClearFollowTarget()
    {
        (m_target, m_centerOffset) = (null, default);
        if (State is CameraStateID.GlideToFollowTarget or CameraStateID.Follow)
            State = CameraStateID.Idle;
    }

    /// <summary>
    /// The target's position is read anew each frame, so the glide chases a moving target until it
    /// is close enough to follow it.
    /// </summary>
    private void Update_GlideToFollowTarget()
    {
        if (GlideToward(TargetPoint, k_SwoopDistanceRatioToCoverPer60thSecond))
            State = CameraStateID.Follow;
    }

    private void Update_GlideToPosition()
    {
        if (!GlideToward(FocusPoint, _swoopSpeed))
            return;

        (State, m_centerOffset) = (CameraStateID.Idle, default);
        if (_onCameraTransitionComplete is { } complete)
        {
            (_onCameraTransitionComplete, _swoopSpeed) = (null, k_SwoopDistanceRatioToCoverPer60thSecond);
            // Called last, after the callback and speed are reset, so that it can start another
            // SwoopTo without having its new values wiped.
            complete();
        }
    }

    /// <summary>Covers a share of the way, never more than all of it however long the frame; true on arrival.</summary>
    private bool GlideToward(Vector2 goal, float sharePer60thSecond)
    {
        // The share is of what remains, so the glide slows down as it nears the goal. At 0.075, a
        // frame of 1/60 second covers 0.75 of 10 units, and one of 1/30 second covers 1.5.
        var next = MathUtil.Lerp(Position.XY(), goal, sharePer60thSecond * Time.DeltaTime * 60);
        var arrived = Vector2.Distance(next, goal) <= k_SwoopDistanceTolerance;
        // Shares of a shrinking remainder would never quite reach the goal, hence the final snap.
        MoveTo(arrived ? goal : next);
        return arrived;
    }
}
