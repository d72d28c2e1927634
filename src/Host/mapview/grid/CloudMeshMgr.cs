/// <summary>The clouds over locked land. Each shows a sprite of the atlas "Texture".</summary>
[LuaExport]
public sealed class CloudMeshMgr : CellMesh
{
    private const string AtlasName = "Texture";

    /// <summary>Only the names that the atlas lacks, so that each is reported once.</summary>
    private static readonly Dictionary<string, Vector2[]> uv_dic = [];

    public int cloudCount;

    /// <summary>Half a quad's width and height.</summary>
    public Vector2 cloudSize { get; set => field = FiniteSetting.Keep(this, field, value); }

    private protected override int QuadCount => cloudCount;

    private protected override Vector2 HalfSize => cloudSize;

    public void SetSprite(int index, string name)
    {
        if (HasQuad(index, out var mesh) && index < mesh.UvCount / Corners)
            mesh.SetUvs(index * Corners, GetUV(name).AsSpan(0, Corners));
    }

    private static Vector2[] GetUV(string name) =>
        uv_dic.GetValueOrDefault(name)
        ?? SpriteAtlasAssetManager.Instance.GetSpriteAtlasInfo(AtlasName)?.GetSpriteData(name)?.uvs
        ?? (uv_dic[name] = new Vector2[Corners]);
}
