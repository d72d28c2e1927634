namespace Assets.QXSDK.Entity.Ad;

/// <summary>A request to load an advert of a size.</summary>
public class FetchAdParams : BaseAdParams
{
    public int mWidth { get; set; }
    public int mHeight { get; set; }
}
