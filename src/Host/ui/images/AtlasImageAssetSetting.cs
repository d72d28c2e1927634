namespace Quorrin.UI;

/// <summary>What a sprite picker remembers. The running game does not use it.</summary>
public sealed class AtlasImageAssetSetting : CommonAssets<AtlasImageAssetSetting>
{
    public string lastAtlasPath = "";
    public string lastSpriteName = "";
    public string searchSpriteName = "";
}
