using Engine.Rendering;

/// <summary>Reaches <see cref="MeshUVInformationAsset"/>s by their source path, which a packed game lacks.</summary>
public sealed class MeshUVInformationMgr
{
    public static MeshUVInformationMgr instance { get; } = new();

    /// <summary>Adds a quad to its sprite's record, which is made on first sight.</summary>
    public static void AddMeshUVData(IDictionary<string, MeshUV> map, string spriteName, int index, bool flipped)
    {
        if (!map.TryGetValue(spriteName, out var record))
            map[spriteName] = record = new MeshUV { spriteName = spriteName };

        record.indexUvs.Add(flipped ? index + MeshUV.FLIP_UV : index);
    }

    /// <summary>Always null, so the operations by path have nothing to act on.</summary>
    public MeshUVInformationAsset? GetInformationAsset(string path) => null;

    public void RefreshMeshUV(string path, Mesh? mesh, EMeshUVType type) => GetInformationAsset(path)?.RefreshMeshUV(mesh, type);

    public void CollectUvInformation(string path, Mesh? mesh, EMeshUVType type) =>
        GetInformationAsset(path)?.CollectUvInformation(mesh, type);

    public void SaveMeshUV(string path, List<MeshUV> list, EMeshUVType type) => GetInformationAsset(path)?.SaveAssets();
}
