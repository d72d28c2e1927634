/*
 * Keeps hover and press flags from pointer events and turns them, with the settings, into a tint
 * or sprite on a graphic. Handlers and most setters store through Set, which calls Invalidate only
 * on a change while active and enabled. That leads to ShowState, which works out the look afresh
 * from the current state. A change of parent goes there directly, as it alters no stored value.
 */
using Engine.Rendering;

namespace Engine.UI;

/// <summary>The base of widgets: takes the selection when pressed and shows its state on a graphic.</summary>
public class Selectable : UIBehaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool _hovered;
    private bool _pressed;
    /// <summary>
    /// False while OnEnable and OnDisable show their state, so those looks get a duration of 0
    /// instead of a fade.
    /// </summary>
    private bool _settled;

    public bool Interactable { get; set => Set(ref field, value); } = true;

    /// <summary>The graphic that shows the state; the object's own when none is set.</summary>
    public Graphic? TargetGraphic { get; set => Set(ref field, value); }

    public Transition Transition { get; set => Set(ref field, value); } = Transition.Tint;

    public Color NormalColor { get; set => Set(ref field, value); } = Color.White;

    public Color HoverColor { get; set => Set(ref field, value); } = new(0.96f, 0.96f, 0.96f, 1);

    public Color PressedColor { get; set => Set(ref field, value); } = new(0.78f, 0.78f, 0.78f, 1);

    public Color DisabledColor { get; set => Set(ref field, value); } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Seconds from one tint to the next.</summary>
    public float FadeDuration { get; set; } = 0.1f;

    public Sprite? HoverSprite { get; set => Set(ref field, value); }

    public Sprite? PressedSprite { get; set => Set(ref field, value); }

    public Sprite? DisabledSprite { get; set => Set(ref field, value); }

    /// <summary>Whether the widget, and every canvas group around it, accepts input.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform);

    public void Select() => EventSystem.Selected = SceneObject;

    public virtual void OnPointerEnter(PointerEvent pointer) => Set(ref _hovered, true);

    public virtual void OnPointerExit(PointerEvent pointer) => Set(ref _hovered, false);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable)
            Select();
        // ShowState tests hover before press, so a press without an enter would look normal.
        // Stored without Set, so that a change of _pressed redraws once for both.
        _hovered = true;
        Set(ref _pressed, true);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => Set(ref _pressed, false);

    protected override void OnEnable()
    {
        base.OnEnable();
        _settled = true;
    }

    protected override void OnDisable()
    {
        // Cleared before the base call, whose Invalidate shows the state, so a widget disabled in
        // mid-press does not come back pressed.
        _hovered = _pressed = _settled = false;
        base.OnDisable();
    }

    protected override void Invalidate() => ShowState();

    // The new parent may lie in other groups.
    protected internal override void OnParentChanged() => ShowState();

    internal void ShowState()
    {
        // The first match wins: if an exit comes before the release, _pressed is still true but
        // NormalColor shows.
        var (color, sprite) = !IsActiveAndEnabled ? (Color.White, null)
            : !IsInteractable ? (DisabledColor, DisabledSprite)
            : !_hovered ? (NormalColor, null)
            : _pressed ? (PressedColor, PressedSprite)
            : (HoverColor, HoverSprite);
        var target = TargetGraphic.OrNull() ?? GetComponent<Graphic>();
        // Without Tint the target goes to white, which takes off a tint left from before.
        target?.FadeTint(Transition == Transition.Tint ? color : Color.White, _settled ? FadeDuration : 0);
        if (target is Image image && Transition == Transition.SpriteSwap)
            image.OverrideSprite = sprite;
    }
}
