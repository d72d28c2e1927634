namespace Engine.UI;

/// <summary>Moves content behind a viewport by drag, wheel and scrollbars. A mask on the viewport hides the rest.</summary>
public class ScrollView : UIBehaviour, IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float RestingSpeed = 1;
    private const float RestingDistance = 0.01f;

    private PointerEvent? _drag;
    private Vector2 _dragPointerStart;
    private Vector2 _dragContentStart;
    private Vector2 _lastPosition;
    private (Vector2 Position, Vector2 ContentSize, Vector2 ViewSize)? _reported;

    public RectTransform? Content { get; set; }

    /// <summary>The view's own rectangle when none is set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>About how many seconds the content takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that coasting content has left after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>The distance that one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 40;

    public Scrollbar? HorizontalScrollbar { get; set => field = Connect(field, value, OnHorizontalBar); }

    public Scrollbar? VerticalScrollbar { get; set => field = Connect(field, value, OnVerticalBar); }

    /// <summary>Deactivates a scrollbar while the content fits the view.</summary>
    public bool AutoHideScrollbars { get; set; }

    [Transient]
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the content's left end and 1 its right end.</summary>
    [Transient]
    public float HorizontalPosition
    {
        get => PositionOn(Axis.Horizontal);
        set => ScrollTo(Axis.Horizontal, value);
    }

    /// <summary>0 shows the content's bottom and 1 its top.</summary>
    [Transient]
    public float VerticalPosition
    {
        get => PositionOn(Axis.Vertical);
        set => ScrollTo(Axis.Vertical, value);
    }

    /// <summary>Told both positions, at most once a frame, when the content has moved or a size has changed.</summary>
    public UIEvent<Vector2> OnValueChanged { get; } = new();

    internal RectTransform View => Viewport.OrNull() ?? RectTransform;

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnInitializePotentialDrag(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!Content.IsAlive())
            return;
        _drag = pointer;
        _dragPointerStart = View.ScreenToLocal(pointer.Position - pointer.Delta, pointer.PressCamera);
        _dragContentStart = _lastPosition = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var travel = View.ScreenToLocal(pointer.Position, pointer.PressCamera) - _dragPointerStart;
        if (pointer != _drag || !Content.IsAlive() || !float.IsFinite(travel.X + travel.Y))
            return;
        Content.AnchoredPosition = _dragContentStart + travel * FreeAxes;
        var overshoot = Overshoot(Content);
        // The further it is pulled the less it gives, and never more than the view's size.
        var give = overshoot * View.Size / Vector2.Max(View.Size * 2 + Vector2.Abs(overshoot), Vector2.One);
        Content.AnchoredPosition -= Movement == ScrollMovement.Elastic ? overshoot - give : overshoot;
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (pointer == _drag)
            _drag = null;
    }

    public virtual void OnScroll(PointerEvent pointer)
    {
        if (!Content.IsAlive())
            return;
        var notches = Vertical ? pointer.ScrollDelta : new Vector2(pointer.ScrollDelta.X - pointer.ScrollDelta.Y, 0);
        StopMovement();
        Content.AnchoredPosition -= notches * WheelStep * FreeAxes;
        Content.AnchoredPosition -= Overshoot(Content);
    }

    protected override void OnDisable()
    {
        _drag = null;
        StopMovement();
    }

    protected internal override void LateUpdate()
    {
        if (!Content.IsAlive())
            return;
        Layout.Flush();
        var elapsed = Time.UnscaledDeltaTime;
        if (_drag is null)
            Coast(Content, elapsed);
        else if (Inertia && elapsed > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - _lastPosition) / elapsed, Math.Min(elapsed * 15, 1));
        _lastPosition = Content.AnchoredPosition;

        var state = (_lastPosition, Content.Size, View.Size);
        if (_reported == state)
            return;
        _reported = state;
        ShowOn(HorizontalScrollbar, Content, Axis.Horizontal);
        ShowOn(VerticalScrollbar, Content, Axis.Vertical);
        OnValueChanged.Invoke(new Vector2(HorizontalPosition, VerticalPosition));
    }

    /// <summary>Moves the content without it counting as motion, for a list whose items change size out of sight.</summary>
    internal void Shift(Vector2 offset)
    {
        Content!.AnchoredPosition += offset;
        _dragContentStart += offset;
        _lastPosition += offset;
    }

    private static Scrollbar? Connect(Scrollbar? old, Scrollbar? bar, Action<float> listener)
    {
        old?.OnValueChanged.RemoveListener(listener);
        bar?.OnValueChanged.AddListener(listener);
        return bar;
    }

    private void OnHorizontalBar(float value) => HorizontalPosition = value;

    private void OnVerticalBar(float value) => VerticalPosition = value;

    private void Coast(RectTransform content, float elapsed)
    {
        var overshoot = Movement == ScrollMovement.Elastic ? Overshoot(content) : Vector2.Zero;
        var (stepX, speedX) = Advance(overshoot.X, Velocity.X, elapsed);
        var (stepY, speedY) = Advance(overshoot.Y, Velocity.Y, elapsed);
        content.AnchoredPosition += new Vector2(stepX, stepY) * FreeAxes;
        if (Movement == ScrollMovement.Clamped)
        {
            overshoot = Overshoot(content);
            content.AnchoredPosition -= overshoot;
            (speedX, speedY) = (overshoot.X == 0 ? speedX : 0, overshoot.Y == 0 ? speedY : 0);
        }
        Velocity = new Vector2(speedX, speedY) * FreeAxes;
    }

    private (float Step, float Speed) Advance(float overshoot, float speed, float elapsed)
    {
        if (overshoot == 0)
        {
            speed *= Inertia ? MathF.Pow(DecelerationRate, elapsed) : 0;
            return Math.Abs(speed) < RestingSpeed ? (0, 0) : (speed * elapsed, speed);
        }

        // A critically damped spring, solved exactly so that a long frame cannot upset it.
        var rate = 2 / Math.Max(Elasticity, 0.001f);
        var (push, decay) = ((speed + rate * overshoot) * elapsed, MathF.Exp(-rate * elapsed));
        var left = (overshoot + push) * decay;
        return left * Math.Sign(overshoot) < 0.1f ? (-overshoot, 0) : (left - overshoot, (speed - rate * push) * decay);
    }

    /// <summary>How much of the content lies before the view's lower left corner, and how much is hidden in all.</summary>
    private (Vector2 Before, Vector2 Hidden) Extent(RectTransform content)
    {
        var (bounds, view) = (content.BoundsIn(View), View.Rect);
        // Content smaller than the view counts as filling it, and so rests where its pivot says.
        var lacking = Vector2.Max(view.Size - bounds.Size, Vector2.Zero);
        return (view.Min - bounds.Min + lacking * content.Pivot, bounds.Size + lacking - view.Size);
    }

    /// <summary>How far the content has been moved past its ends.</summary>
    private Vector2 Overshoot(RectTransform content)
    {
        var (before, hidden) = Extent(content);
        var overshoot = (Vector2.Clamp(before, Vector2.Zero, hidden) - before) * FreeAxes;
        // The longer the content, the coarser a float's steps at its far end.
        var isRounding = Vector2.LessThan(Vector2.Abs(overshoot), new Vector2(RestingDistance) + hidden * 2e-7f);
        return Movement == ScrollMovement.Unrestricted ? default : Vector2.ConditionalSelect(isRounding, default, overshoot);
    }

    private float PositionOn(Axis axis)
    {
        var (before, hidden) = Content.IsAlive() ? Extent(Content) : default;
        return hidden.On(axis) > RestingDistance ? before.On(axis) / hidden.On(axis) : 0;
    }

    private void ScrollTo(Axis axis, float position)
    {
        if (!Content.IsAlive() || !float.IsFinite(position))
            return;
        Layout.Flush();
        var (before, hidden) = Extent(Content);
        Content.AnchoredPosition += Vector2.Zero.With(axis, (before - hidden * position).On(axis));
        Velocity = Velocity.With(axis, 0);
    }

    private void ShowOn(Scrollbar? bar, RectTransform content, Axis axis)
    {
        const float SmallestHandle = 0.05f;
        if (!bar.IsAlive())
            return;
        var (view, hidden) = (View.Size.On(axis), Extent(content).Hidden.On(axis));
        bar.Size = Math.Max(view / (view + hidden), SmallestHandle);
        bar.SetValueSilently(PositionOn(axis));
        if (AutoHideScrollbars)
            bar.SceneObject.SetActive(hidden > RestingDistance);
    }
}
