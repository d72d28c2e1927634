namespace Tepralo;

/// <summary>A list of store products.</summary>
public class Rechargesdk
{
    public List<RechargesdkData> productList = [];
}
