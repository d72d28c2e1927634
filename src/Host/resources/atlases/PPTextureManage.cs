using Engine.Rendering;

/// <summary>The bundle manager's sprite cache: sprites by atlas path, exactly as the caller wrote it, and by name.</summary>
public sealed class PPTextureManage
{
    private readonly Dictionary<string, Dictionary<string, Sprite>> m_pAtlasDic = [];

    public void initData() => Reset();

    public void Reset() => m_pAtlasDic.Clear();

    /// <summary>Takes in the sprites among the objects, unless the path is cached. Of two namesakes the first counts.</summary>
    public void AddSprite(string path, EngineObject[] _atlas)
    {
        if (_atlas.Length > 0 && !m_pAtlasDic.ContainsKey(path))
            m_pAtlasDic[path] = _atlas.OfType<Sprite>().DistinctBy(sprite => sprite.Name).ToDictionary(sprite => sprite.Name);
    }

    public Sprite? FindSpriteFormBuffer(string _spriteAtlasPath, string _spriteName) =>
        m_pAtlasDic.GetValueOrDefault(_spriteAtlasPath)?.GetValueOrDefault(_spriteName);

    public void DeleteAtlas(string _spriteAtlasPath) => m_pAtlasDic.Remove(_spriteAtlasPath);

    /// <summary>A sprite from the cache, which is filled from the built-in resources at that path.</summary>
    public Sprite? LoadAtlasSprite(string _spriteAtlasPath, string _spriteName)
    {
        if (!m_pAtlasDic.ContainsKey(_spriteAtlasPath))
            AddSprite(_spriteAtlasPath, Resources.LoadAll(_spriteAtlasPath));
        return FindSpriteFormBuffer(_spriteAtlasPath, _spriteName);
    }
}
