/// <summary>A settings asset that says which script folder belongs in which pack.</summary>
public sealed class PackLuaAssets : CommonAssets<PackLuaAssets>
{
    public const string dravikDirPath = "Assets/Krv/DraVik/Lua";
    public const string gameLuaDirPath = "Assets/Krv/Lua";

    public List<Lua_ResData> lua_ResDatas = [];

    /// <summary>The folders that the latest scan found, by name.</summary>
    [Transient]
    public OrderedDictionary<string, Lua_ResData> mRes = [];

    /// <summary>Scans the script folders, and lists them if none is listed yet. Listed folders keep their pack.</summary>
    public void InitDirName()
    {
        mRes.Clear();
        Found("DraVik", dravikDirPath);
        foreach (var folder in Directory.GetDirectories(AppConst.FrameworkRoot + "/Lua").Order(StringComparer.Ordinal))
        {
            if (Path.GetFileName(folder) is var name && !name.Contains('.'))
                Found(name, $"{gameLuaDirPath}/{name}");
        }

        if (lua_ResDatas.Count == 0)
            lua_ResDatas.AddRange(mRes.Values);
    }

    private void Found(string name, string path) => mRes[name] = new Lua_ResData
    {
        dirName = name,
        dirPath = path,
        luaABNameType = lua_ResDatas.Find(listed => listed.dirName == name)?.luaABNameType ?? LuaABNameType.Dravik,
    };
}
