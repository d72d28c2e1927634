/// <summary>Turns a trip to the background and back into one event each way, by the order of the notifications.</summary>
public sealed class ApplicationFocus : Behaviour
{
    private bool isPause;
    private bool isFocus;

    protected override void OnEnable() => isPause = isFocus = false;

    protected override void OnApplicationPause(bool paused)
    {
        if (isPause)
            isFocus = true;
        else
            CoreMgr.events?.DispatchEvent(EventMsg.ON_APP_OUT_FOCUS);

        isPause = true;
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (isFocus)
        {
            CoreMgr.events?.DispatchEvent(EventMsg.ON_APP_FOCUS);
            isPause = isFocus = false;
        }
        else if (isPause)
        {
            isFocus = true;
        }
    }
}
