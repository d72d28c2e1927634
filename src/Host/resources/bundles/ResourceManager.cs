namespace Kestrune;

/// <summary>
/// The framework's own loader, used only by scripts: it reads from the data root, counts nothing and never unloads.
/// </summary>
[LuaExport]
public sealed class ResourceManager : Manager
{
    /// <summary>The bundles whose load is under way, at which a dependency cycle ends.</summary>
    private readonly HashSet<string> loading = [];

    private Dictionary<string, Bundle>? bundles;
    private BundleManifest? manifest;

    /// <summary>Starts an empty table and loads the data root's manifest, if there is one.</summary>
    public void Initialize()
    {
        bundles = [];
        string path = Util.DataPath + AppConst.AssetDir;
        if (!File.Exists(path))
            return;

        var assetbundle = Bundle.LoadFromMemory(File.ReadAllBytes(path))
            ?? throw new InvalidDataException($"{path} is no bundle.");
        manifest = assetbundle.LoadAsset<BundleManifest>(BundleManifest.AssetName);
        assetbundle.Unload(false);
    }

    [LuaHidden]
    public T? LoadAsset<T>(string abname, string assetname)
        where T : EngineObject
    {
        var bundle = LoadAssetBundle(abname.ToLowerInvariant());
        return bundle is { IsDestroyed: true }
            ? throw new InvalidOperationException($"The bundle {abname} has been unloaded.")
            : bundle?.LoadAsset<T>(assetname);
    }

    /// <summary>Calls the function with the assets that were found.</summary>
    public void LoadPrefab(string abName, string[] assetNames, LuaFunction? func)
    {
        EngineObject[] found = [.. assetNames.Select(name => LoadAsset<EngineObject>(abName, name)).OfType<EngineObject>()];
        func?.Call(found);
    }

    /// <summary>
    /// Null before <see cref="Initialize"/>, for a file that is no bundle and for a name that leads outside the data root.
    /// A missing file is an error.
    /// </summary>
    public Bundle? LoadAssetBundle(string abname)
    {
        abname = ABMgr.getAbName(abname);
        if (!ABMgr.StaysInside(abname))
            return null;
        if (bundles is null || bundles.ContainsKey(abname) || !loading.Add(abname))
            return bundles?.GetValueOrDefault(abname);

        try
        {
            string path = Util.DataPath + abname;
            Log.Warning("LoadFile::>> " + path);
            foreach (string dependency in ABMgr.DependenciesIn(manifest, abname))
                LoadAssetBundle(dependency);
            return Bundle.LoadFromMemory(File.ReadAllBytes(path)) is { } bundle ? bundles[abname] = bundle : null;
        }
        finally
        {
            loading.Remove(abname);
        }
    }

    protected override void OnDestroy()
    {
        manifest = null;
        Log.Info("~ResourceManager was destroy!");
    }
}
