namespace Engine.UI;

/// <summary>Keeps at most one of the toggles that name it on.</summary>
public sealed class ToggleGroup : Behaviour
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether the toggle that is on may be turned off without choosing another.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? ActiveToggle => _toggles.Find(toggle => toggle.IsOn);

    public void TurnAllOff()
    {
        var allowed = AllowSwitchOff;
        AllowSwitchOff = true;
        TurnOffOthers(null, notify: true);
        AllowSwitchOff = allowed;
    }

    internal void Join(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
            _toggles.Add(toggle);
        if (toggle.IsOn)
            TurnOffOthers(toggle, notify: true);
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal bool MayTurnOff(Toggle toggle) => AllowSwitchOff || _toggles.Exists(other => other != toggle && other.IsOn);

    internal void TurnOffOthers(Toggle? chosen, bool notify)
    {
        // Listeners may add and remove toggles.
        foreach (var other in _toggles.FindAll(toggle => toggle != chosen && toggle.IsOn))
        {
            if (notify)
                other.IsOn = false;
            else
                other.SetIsOnSilently(false);
        }
    }
}
