using Assets.QXSDK.Enum;

namespace Assets.QXSDK.Entity.Ad;

/// <summary>A request to show or hide the advert of a place.</summary>
public class CommandAdDisplayParams
{
    public bool isShow { get; set; }
    public AdType mAdType { get; set; }
    public string mAdPositionId { get; set; } = "";
}
