/// <summary>Runs whole families of scripts from the editor's folders. In other work modes the loaders do nothing.</summary>
public static class UIUtil
{
    private const string ListenFunction = "ListerMsgs";
    private const string ManagersName = "GameManagers";

    public static string GetLuaScript(string luaFileName) => "Panels/" + luaFileName;

    /// <summary>The full path of every script in the editor's folders.</summary>
    public static List<string> GetLuaFiles() =>
    [
        .. AppConst.luaSearchPaths
            .SelectMany(folder => UtilityFile.GetFiles(Application.DataPath + folder, ".lua") ?? [])
            .Where(file => Path.GetExtension(file) == ".lua"),
    ];

    /// <summary>Runs every script whose name ends so, in any letter case.</summary>
    public static void LoadAllLuaInstace(LuaState lua, string endExt)
    {
        foreach (var file in ScriptsEndingIn(endExt))
            lua.DoFile(file);
    }

    public static void LoadAllLuaMgr(LuaState lua) => LoadAllLuaInstace(lua, "Mgr.lua");

    public static void LoadAllLuaCtrl(LuaState lua) => LoadAllLuaInstace(lua, "Ctrl.lua");

    /// <summary>Runs every protocol script, and has the table that it returns register its listeners.</summary>
    public static void LoadAllLuaTcp(LuaState lua)
    {
        foreach (var file in ScriptsEndingIn("Tcp.lua"))
        {
            using var table = lua.DoFile(file).FirstOrDefault() as LuaTable;
            using var listen = table?.GetFunction(ListenFunction);
            if (listen is null)
                CCLog.LogError($"协议类{Path.GetFileName(file)},不存在{ListenFunction}方法");
            else
                listen.Call(table);
        }
    }

    /// <summary>Adds a component on a new child of the persistent object "GameManagers".</summary>
    public static T AddManager<T>() where T : Component
    {
        if (SceneObject.Find(ManagersName) is not { } parent)
            EngineObject.Persist(parent = new SceneObject(ManagersName));
        var manager = new SceneObject(typeof(T).FullName!).AddComponent<T>();
        manager.Transform.SetParent(parent.Transform);
        return manager;
    }

    private static IEnumerable<string> ScriptsEndingIn(string ending) =>
        StartLogic.WorkMode == WorkModeDef.Editor
            ? GetLuaFiles().Where(file => Path.GetFileName(file).EndsWith(ending, StringComparison.OrdinalIgnoreCase))
            : [];
}
