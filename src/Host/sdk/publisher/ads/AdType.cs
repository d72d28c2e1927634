namespace Assets.QXSDK.Enum;

/// <summary>The form of an advert.</summary>
public enum AdType
{
    BANNER,
    INTER,
    REWARD,
    NATIVE,
    FULLSCREEN,
}
