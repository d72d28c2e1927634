using Engine.Rendering;

/// <summary>Remembers which sprite each quad of a map's meshes shows, so that they can follow a repacked atlas.</summary>
public sealed class MeshUVInformationAsset : DataAsset
{
    private const string Atlas = "Texture";

    public List<MeshUV> gridMeshUV = [], decorationMeshUV = [], cloudMeshUV = [], seaMeshUV = [], meshExpand = [];

    /// <summary>Records the mesh's sprites, unless there are as many records as quads already.</summary>
    public void CollectUvInformation(Mesh? mesh, EMeshUVType type)
    {
        var (records, uvs) = (RecordsOf(type), mesh.OrNull()?.Uvs ?? []);
        var quads = uvs.Length / 4;
        if (records.Count >= quads || SpriteAtlasAssetManager.Instance.GetSpriteAtlasInfo(Atlas) is not { } atlas)
            return;

        var found = new OrderedDictionary<string, MeshUV>();
        for (var quad = 0; quad < quads; quad++)
        {
            var flipped = false;
            if (atlas.GetSpriteNameByUV(uvs.AsSpan(4 * quad, 4), ref flipped) is { } name)
                MeshUVInformationMgr.AddMeshUVData(found, name, quad, flipped);
        }
        records.Clear();
        records.AddRange(found.Values);
    }

    /// <summary>Points the recorded quads at where their sprites lie now.</summary>
    public void RefreshMeshUV(Mesh? mesh, EMeshUVType type)
    {
        if (mesh.OrNull()?.Uvs is not [_, ..] uvs)
            return;

        try
        {
            foreach (var record in RecordsOf(type))
                Write(record, uvs);
        }
        catch (ArgumentOutOfRangeException error)
        {
            Loger.Error($"{mesh!.Name}=有同名文件存在={error.Message}");
        }
        mesh!.Uvs = uvs;
    }

    /// <summary>Does nothing: content is read-only at run time.</summary>
    public void SaveAssets()
    {
    }

    private List<MeshUV> RecordsOf(EMeshUVType type) => type switch
    {
        EMeshUVType.Grid => gridMeshUV,
        EMeshUVType.Decoration => decorationMeshUV,
        EMeshUVType.Cloud => cloudMeshUV,
        EMeshUVType.Sea => seaMeshUV,
        EMeshUVType.ExpandMesh => meshExpand,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private static void Write(MeshUV record, Vector2[] uvs)
    {
        var plain = SpriteAtlasAssetManager.Instance.GetSpriteUV(Atlas, record.spriteName);
        var (low, high) = (plain[0], plain[2]);
        Vector2[] mirrored = [new(high.X, low.Y), high, new(low.X, high.Y), low];
        foreach (var index in record.indexUvs)
        {
            var (corners, quad) = index < MeshUV.FLIP_UV ? (plain, index) : (mirrored, index - MeshUV.FLIP_UV);
            corners.CopyTo(uvs.AsSpan(4 * quad, 4));
        }
    }
}
