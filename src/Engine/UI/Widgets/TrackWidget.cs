namespace Engine.UI;

/// <summary>A widget whose value is set by moving a handle along a track, which is the handle's parent.</summary>
public abstract class TrackWidget : Selectable, IPotentialDragHandler, IDragHandler
{
    // Where in the handle it was grabbed, so that it does not jump under the finger.
    private float _grabOffset;

    public RectTransform? Handle { get; set => Set(ref field, value); }

    public TrackDirection Direction { get; set => Set(ref field, value); }

    public UIEvent<float> OnValueChanged { get; } = new();

    private protected Axis Axis => Direction <= TrackDirection.RightToLeft ? Axis.Horizontal : Axis.Vertical;

    private protected virtual RectTransform Track => Handle.OrNull()?.Parent as RectTransform ?? RectTransform;

    private bool IsReversed => Direction is TrackDirection.RightToLeft or TrackDirection.TopToBottom;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _grabOffset = 0;
        if (Handle.IsAlive() && Handle.ContainsScreenPoint(pointer.Position, pointer.PressCamera))
            _grabOffset = (Handle.ScreenToLocal(pointer.Position, pointer.PressCamera) - Handle.Rect.Center).On(Axis);
        else
            OnDrag(pointer);
    }

    public void OnInitializePotentialDrag(PointerEvent pointer) => pointer.UseDragThreshold = false;

    public virtual void OnDrag(PointerEvent pointer)
    {
        var track = Track;
        var along = (track.ScreenToLocal(pointer.Position, pointer.PressCamera) - track.Rect.Min).On(Axis) - _grabOffset;
        var share = along / track.Size.On(Axis);
        if (IsInteractable && float.IsFinite(share))
            MoveHandleTo(IsReversed ? 1 - share : share);
    }

    /// <summary>Sets the value that puts the handle's centre at a share of the track, which may lie outside 0 to 1.</summary>
    private protected abstract void MoveHandleTo(float share);

    /// <summary>Anchors a part to a stretch of its parent, given in shares counted in the widget's direction.</summary>
    private protected void Span(RectTransform? part, float from, float to)
    {
        if (IsReversed)
            (from, to) = (1 - to, 1 - from);
        part.OrNull()?.SetAnchors(Vector2.Zero.With(Axis, from), Vector2.One.With(Axis, to));
    }
}
