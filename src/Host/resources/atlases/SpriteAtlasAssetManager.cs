using Engine.Rendering;

/// <summary>Loads the atlas-UV assets by name and keeps them.</summary>
public sealed class SpriteAtlasAssetManager : Singleton<SpriteAtlasAssetManager>
{
    private readonly Dictionary<string, SpriteAtlasAsset> m_spriteDic = [];

    /// <summary>The indexed asset of an atlas texture, loaded again if a manifest load has destroyed it.</summary>
    public SpriteAtlasAsset? GetSpriteAtlasInfo(string texName)
    {
        if (m_spriteDic.GetValueOrDefault(texName).OrNull() is { } known)
            return known;
        if (GetSpriteAtlasAsset(texName) is not { } asset)
            return null;
        asset.InitDictionary();
        return m_spriteDic[texName] = asset;
    }

    public SpriteAtlasAsset? GetSpriteAtlasAsset(string assetName) =>
        CoreMgr.assetBundle.LoadAsset<SpriteAtlasAsset>(SpriteAtlasAsset.BundleName, assetName);

    /// <summary>The record's own four corners, or four zero points when the atlas or the sprite is missing.</summary>
    public Vector2[] GetSpriteUV(string atlasName, string spriteName) =>
        GetSpriteAtlasInfo(atlasName)?.GetSpriteData(spriteName)?.uvs ?? new Vector2[4];

    /// <summary>Always null: this manager holds coordinates, and sprites come from the bundle manager.</summary>
    public Sprite? GetSprite(string spriteName) => null;

    /// <inheritdoc cref="GetSprite(string)"/>
    public Sprite? GetSprite(string atlasName, string spriteName) => null;

    public override void ClearData() => m_spriteDic.Clear();
}
