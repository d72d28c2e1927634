// The drag, and the glide that follows its release.
public sealed partial class CameraManager
{
    /// <summary>
    /// Measured in inches rather than pixels, so a press needs the same finger travel on screens of
    /// different density.
    /// </summary>
    private const float k_dragScreenThresholdInches = 0.15f;
    private const int k_dragDisplacementHistorySize = 4;
    private const int k_dragDisplacement_numRecentFramesToDropForResidualVelocity = 1;
    /// <summary>
    /// In world units per frame, like the displacements that the velocity is averaged from.
    /// </summary>
    private const float k_residualVelocityMagnitudeTolerance = 0.0025f;

    /// <summary>The seconds that the glide after a release lasts at most.</summary>
    public float residualDragTime = 2;

    private readonly TimerTool m_residualDragTime = new();
    private readonly Queue<Vector2> m_dragDisplacementHistory = new();
    private Vector2 m_residualVelocityAtMouseUp;
    private Vector2 m_initialDragTapLocation_Screen;

    public bool CameraBeingDragged => State == CameraStateID.Drag;

    public bool CameraInPreDragBuffer => State == CameraStateID.PreDragBuffer;

    public bool IsUserInputState => State is CameraStateID.PreDragBuffer or CameraStateID.Drag or CameraStateID.DragResidual;

    private static bool JustPressed => InputManager.InputJustPressed(KeyInputID.MainAction);

    private static bool JustReleased => InputManager.InputJustReleased(KeyInputID.MainAction);

    /// <summary>
    /// Turns a fresh press outside the UI into the start of a possible drag and returns true. It
    /// drops the follow target and the centre offset, so a touch during a follow or a glide toward
    /// a target takes the camera over.
    /// </summary>
    private bool CheckForDrag()
    {
        if (!JustPressed || MyUtil.IsPointerOverUIObject())
            return false;

        (m_target, State, m_centerOffset) = (null, CameraStateID.PreDragBuffer, default);
        m_initialDragTapLocation_Screen = InputManager.MouseFingerPosition;
        // Without this, the release velocity could average in movements of the previous drag.
        m_dragDisplacementHistory.Clear();
        return true;
    }

    private void LateUpdate_PreDragBuffer()
    {
        var travel = Vector2.Distance(m_initialDragTapLocation_Screen, InputManager.MouseFingerPosition);
        // Another press while waiting skips the distance test. A release before the threshold goes
        // through the drag step while the state is still PreDragBuffer.
        if (JustPressed)
            State = CameraStateID.Drag;
        else if (JustReleased)
            LateUpdate_Drag();
        else if (InputManager.ScreenToInches(travel) >= k_dragScreenThresholdInches)
            State = CameraStateID.Drag;
    }

    private void LateUpdate_Drag()
    {
        // Negated because the camera moves against the finger: one unit to the right moves the
        // camera one unit to the left, and the map seems to stick to the finger.
        var displacement = -InputManager.MouseFingerFrameDisplacementWorldSpace.XY();
        // A tap released from the buffer is not recorded, so its history is empty and its release
        // velocity is zero.
        if (CameraBeingDragged)
            RecordDragHistory(displacement);

        MoveBy(displacement);
        if (!JustReleased)
            return;

        State = CameraStateID.DragResidual;
        m_residualDragTime.Set(residualDragTime);
        m_residualVelocityAtMouseUp = ReleaseVelocity();
    }

    private void RecordDragHistory(Vector2 displacement)
    {
        m_dragDisplacementHistory.Enqueue(displacement);
        if (m_dragDisplacementHistory.Count > k_dragDisplacementHistorySize)
            m_dragDisplacementHistory.Dequeue();
    }

    // A finger slows as it lifts, so its last movement says little about the throw.
    private Vector2 ReleaseVelocity()
    {
        // The newest entry belongs to the release frame itself. Of four entries the three oldest
        // are averaged; one entry or none leaves nothing to average and gives no throw.
        var count = m_dragDisplacementHistory.Count - k_dragDisplacement_numRecentFramesToDropForResidualVelocity;
        return count > 0 ? m_dragDisplacementHistory.Take(count).Aggregate(Vector2.Add) / count : default;
    }

    private void LateUpdate_DragResidual()
    {
        if (CheckForDrag())
            return;

        // The cube makes the glide fade quickly: with 0.5 left, the velocity is down to 0.125 of
        // its start. Once the timer is done it is exactly zero, which passes the test below and
        // ends the state.
        var left = m_residualDragTime.Done ? 0 : m_residualDragTime.PercentLeft;
        var velocity = m_residualVelocityAtMouseUp * (left * left * left);
        MoveBy(velocity);
        m_residualDragTime.Update(Time.DeltaTime);
        if (velocity.Length() <= k_residualVelocityMagnitudeTolerance)
            State = CameraStateID.Idle;
    }
}
