namespace Engine.UI;

/// <summary>
/// A transform with a rectangle. Its anchors mark out a part of the parent's rectangle, in shares from the bottom left;
/// the rectangle is that part grown by <see cref="SizeDelta"/> and moved by <see cref="AnchoredPosition"/>.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchoredPosition;

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point, in shares of the rectangle, that is its position and that it turns and scales around.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>The bottom left corner, from the anchors' own.</summary>
    [Transient]
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, from the anchors' own.</summary>
    [Transient]
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            base.LocalPosition = value;
            _anchoredPosition = value.AsVector2() - AnchorPoint;
        }
    }

    /// <summary>The rectangle in local space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 Size => Rect.Size;

    internal bool HasArea => Rect is { Width: > 0, Height: > 0 };

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    private Vector2 AnchoredSize => ParentRect.Size * (_anchorMax - _anchorMin);

    /// <summary>The object's rect transform, which replaces a plain transform.</summary>
    public static RectTransform Of(SceneObject sceneObject) =>
        sceneObject.Transform as RectTransform ?? sceneObject.AddComponent<RectTransform>();

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (_anchorMin, _anchorMax) = (min, max);
        Resolve();
    }

    /// <summary>Covers the parent.</summary>
    public void Stretch()
    {
        _sizeDelta = _anchoredPosition = Vector2.Zero;
        SetAnchors(Vector2.Zero, Vector2.One);
    }

    /// <summary>Sets the width or the height, whatever the anchors are.</summary>
    public void SetSize(Axis axis, float size) => SizeDelta = _sizeDelta.With(axis, size - AnchoredSize.On(axis));

    /// <summary>Anchors to the parent's left or top edge, at a distance from it and with a length.</summary>
    public void Place(Axis axis, float start, float length)
    {
        var position = axis == Axis.Horizontal ? start + length * _pivot.X : -start - length * (1 - _pivot.Y);
        (_sizeDelta, _anchoredPosition) = (_sizeDelta.With(axis, length), _anchoredPosition.With(axis, position));
        var edge = axis == Axis.Horizontal ? 0 : 1;
        SetAnchors(_anchorMin.With(axis, edge), _anchorMax.With(axis, edge));
    }

    protected internal override void OnReparented() => Resolve();

    protected override void OnChildrenChanged() => InvalidateGroup();

    protected internal override void OnSwitched() => (Parent as RectTransform)?.InvalidateGroup();

    private void InvalidateGroup()
    {
        if (SceneObject.Enabled<LayoutGroup>() is not null)
            Layout.SetDirty(this);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        (_sizeDelta, _anchoredPosition) = (max - min, min + (max - min) * _pivot);
        Resolve();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Resolve();
    }

    /// <summary>Works out the position and the rectangle, and passes a change of the rectangle on.</summary>
    private void Resolve()
    {
        base.LocalPosition = new Vector3(AnchorPoint + _anchoredPosition, LocalPosition.Z);
        var size = AnchoredSize + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
            return;
        Rect = rect;
        for (var i = 0; i < ChildCount; i++)
            (GetChild(i) as RectTransform)?.Resolve();
        if (!SceneObject.ActiveInHierarchy)
            return;
        Layout.SetDirty(this);
        foreach (var component in SceneObject.Components)
        {
            if (component is UIBehaviour { IsActiveAndEnabled: true } behaviour)
                Guard.Run(behaviour, static each => each.OnRectChanged());
        }
    }
}
