using Engine.Rendering;
using Engine.UI;

namespace Quorrin.RichText;

/// <summary>Settings that rich texts can be authored from.</summary>
public class RichTextAsset : CommonAssets<RichTextAsset>
{
    public float spriteSize;
    public List<string> m_spriteNameList = [];
    public SpriteAtlas? SpriteAtlas;
    public Font? defaultFont;

    public Sprite[] GetSprites() => SpriteAtlas.OrNull()?.GetSprites() ?? [];
}
