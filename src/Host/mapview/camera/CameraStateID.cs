/// <summary>What the map camera is doing.</summary>
public enum CameraStateID
{
    Idle,

    /// <summary>Pressed, but the finger has not travelled far enough to drag.</summary>
    PreDragBuffer,
    Drag,

    /// <summary>Gliding on after a release.</summary>
    DragResidual,
    GlideToFollowTarget,
    Follow,
    JumpToObject,
    JumpToPosition,
    GlideToPosition,
}
