/*
 * Holds an on/off state that clicks, IsOn and SetIsOnSilently change through Switch, which asks
 * the group, stores the state, turns the other toggles off and only then notifies. Membership in
 * the group follows activity: OnEnable joins and OnDisable leaves. Joining while on turns the
 * others off.
 */
namespace Engine.UI;

/// <summary>A check box, or in a <see cref="ToggleGroup"/> one choice of several.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;

    /// <summary>Visible while the toggle is on.</summary>
    public Graphic? Checkmark { get; set => Set(ref field, value); }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            if (IsActiveAndEnabled)
                field?.Join(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Switch(value, notify: true);
    }

    public UIEvent<bool> OnValueChanged { get; } = new();

    public void SetIsOnSilently(bool isOn) => Switch(isOn, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Group?.Join(this);
    }

    protected override void OnDisable()
    {
        Group?.Leave(this);
        base.OnDisable();
    }

    protected override void Invalidate()
    {
        base.Invalidate();
        Checkmark.OrNull()?.FadeTint(new Color(1, 1, 1, _isOn ? 1 : 0), 0);
    }

    private void Switch(bool isOn, bool notify)
    {
        // An inactive toggle or group imposes no rule, so the state then changes freely.
        var group = IsActiveAndEnabled && Group is { IsActiveAndEnabled: true } ? Group : null;
        if (isOn == _isOn || (!isOn && group?.MayTurnOff(this) == false))
            return;
        // Stored before the others are turned off: each of them asks MayTurnOff, which without
        // AllowSwitchOff must find another toggle on.
        Set(ref _isOn, isOn);
        if (isOn)
            group?.TurnOffOthers(this, notify);
        if (notify)
            OnValueChanged.Invoke(isOn);
    }
}
