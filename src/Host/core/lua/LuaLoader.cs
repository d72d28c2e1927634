namespace Kestrune;

/// <summary>A reader of plain script files that, once created, takes the place of the running state's reader.</summary>
public sealed class LuaLoader : LuaFileReader
{
    private readonly Dictionary<string, Bundle> bundles = [];

    public LuaLoader()
    {
        if (AppFacade.Instance.GetManager<LuaManager>(ManagerName.Lua)?.getLua is not { } lua)
            return;
        SearchPaths.AddRange(lua.FileReader.SearchPaths);
        lua.FileReader = this;
    }

    /// <summary>The added bundles by short name. Scripts are still read from the search paths only.</summary>
    public IReadOnlyDictionary<string, Bundle> Bundles => bundles;

    public ResourceManager? resMgr => field ??= AppFacade.Instance.GetManager<ResourceManager>(ManagerName.Resource);

    /// <summary>Loads an unscrambled bundle from the data root. A missing or unreadable one is passed over.</summary>
    public void AddBundle(string bundleName)
    {
        var bytes = UtilityFile.ReadFileToBytes(Util.DataPath + bundleName.ToLowerInvariant());
        if (bytes is null || Bundle.LoadFromMemory(bytes) is not { } bundle)
            return;
        var shortName = bundleName.Replace("lua/", "").Replace(AppConst.ExtName, "").ToLowerInvariant();
        bundles[shortName] = bundle;
        Loger.Info($"====添加成功 add bundle======{shortName}    : {bundle}");
    }

    public byte[]? ReadFile(string fileName) => Read(fileName);
}
