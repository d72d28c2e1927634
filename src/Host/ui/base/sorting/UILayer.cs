/// <summary>The layers of the UI, back to front.</summary>
public enum UILayer
{
    BaseLayer,
    LowLayer,
    Normal,
    Middle,
    Tips,
    Rewards,
    TopUILabyer,
    Guild,
    Wait,
    Download,
    TopTopTop,
}
