/*
 * Listens to the toggle from Awake until OnDestroy, and on each change gives the Shadow on the
 * same object the colour for the new state.
 */
using Engine.UI;

/// <summary>Recolours the shadow or outline beside it whenever a toggle changes.</summary>
public class OutlineByToggle : Behaviour
{
    public Toggle? toggle;
    public Color onState = Color.White;
    public Color offState = Color.White;

    private Shadow? shadow;

    protected override void Awake()
    {
        toggle?.OnValueChanged.AddListener(OnToggle);
        shadow = GetComponent<Shadow>();
    }

    protected override void OnDestroy()
    {
        toggle?.OnValueChanged.RemoveListener(OnToggle);
        (toggle, shadow) = (null, null);
    }

    /// <summary>
    /// Without a live shadow a change does nothing.
    /// </summary>
    private void OnToggle(bool isOn) => shadow.OrNull()?.EffectColor = isOn ? onState : offState;
}
