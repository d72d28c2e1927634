using Assets.QXSDK.Enum;

namespace Assets.QXSDK.Entity.Ad;

/// <summary>Names an advert and its place.</summary>
public class BaseAdParams
{
    public AdType mAdType { get; set; }
    public string mAdPositionId { get; set; } = "";
    public string mAdId { get; set; } = "";
    public string mAdSubTypeId { get; set; } = "";
}
