/// <summary>The texture coordinates of an atlas's sprites, for code that builds its own meshes. The packer writes them.</summary>
public sealed class SpriteAtlasAsset : DataAsset
{
    /// <summary>The bundle that holds these assets, each under the name of its atlas.</summary>
    public const string BundleName = "tp";

    public string spriteAtlasName = "";
    public List<SpriteData> spriteDatas = [];

    private readonly OrderedDictionary<string, SpriteData> m_spriteDic = [];

    /// <summary>Indexes the records. A name that is listed twice keeps its first position and its last record.</summary>
    public void InitDictionary()
    {
        foreach (var data in spriteDatas)
            m_spriteDic[data.spriteName] = data;
    }

    public SpriteData? GetSpriteData(string spriteName)
    {
        if (m_spriteDic.TryGetValue(spriteName, out var data))
            return data;
        Logger.Error($"图集中{spriteAtlasName} 不存在此精灵名：{spriteName}");
        return null;
    }

    /// <summary>The first sprite that has these corners, as they are or mirrored.</summary>
    public string? GetSpriteNameByUV(ReadOnlySpan<Vector2> uvs, ref bool isFilp)
    {
        foreach (var (name, data) in m_spriteDic)
        {
            if (data.IsEqual(uvs, ref isFilp))
                return name;
        }
        return null;
    }
}
