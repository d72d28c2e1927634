namespace Assets.QXSDK.Enum;

/// <summary>Where on the screen an advert stands.</summary>
public enum AdLocation
{
    DEFAULT,
    lEFT_TOP,
    TOP_CENTER,
    RIGHT_TOP,
    LEFT_CENTER,
    CENTER,
    RIGHT_CENTER,
    LEFT_BOTTOM,
    BOTTOM_CENTER,
    RIGHT_BOTTOM,
}
