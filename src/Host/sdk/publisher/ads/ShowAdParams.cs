using Assets.QXSDK.Enum;

namespace Assets.QXSDK.Entity.Ad;

/// <summary>A request to show an advert at a spot on the screen.</summary>
public class ShowAdParams : BaseAdParams
{
    public bool isShow { get; set; }
    public AdLocation mLocation { get; set; }
    public int mPixX { get; set; }
    public int mPixY { get; set; }
}
