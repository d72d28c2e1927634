using Engine.UI;

/// <summary>Relays presses, releases and a second finger to the scripts, and ticks them twice a frame.</summary>
[LuaExport]
public sealed class LuaDragObject : Behaviour
{
    /// <summary>
    /// Called with true when a lone finger lands beside the UI, and with false when a lone finger lifts anywhere.
    /// </summary>
    public LuaFunction? MoserClick;

    /// <summary>Called with true when a second finger lands.</summary>
    public LuaFunction? MoserClick2;
    public LuaFunction? OnUpTime, OnLastUpTime;
    public bool isPhone;

    /// <summary>Suspends everything.</summary>
    public bool isStop;

    /// <summary>Whether the first finger is over any UI.</summary>
    public bool IsPointerOverGameObject() => Input.TouchCount > 0 && EventSystem.ObjectAt(Input.GetTouch(0).Position) is not null;

    protected override void Awake() => isPhone = true;

    protected override void Update()
    {
        if (isStop)
            return;

        if (Input.TouchCount > 1 && Input.GetTouch(1).Phase == TouchPhase.Began)
            MoserClick2?.Call(true);
        else if (Input.TouchCount == 1)
            Relay(Input.GetTouch(0).Phase);

        OnUpTime?.Call(Time.DeltaTime);
    }

    protected override void LateUpdate()
    {
        if (!isStop)
            OnLastUpTime?.Call(Time.DeltaTime);
    }

    private void Relay(TouchPhase phase)
    {
        if (phase == TouchPhase.Began && !IsPointerOverGameObject())
            MoserClick?.Call(true);
        else if (phase == TouchPhase.Ended)
            MoserClick?.Call(false);
    }
}
