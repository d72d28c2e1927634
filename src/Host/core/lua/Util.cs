namespace Kestrune;

/// <summary>The framework's small functions. This file: the road into Lua, memory, logging and device facts.</summary>
[LuaExport]
public static partial class Util
{
    /// <summary>Folders that scripts may note for themselves; the framework reads none of them.</summary>
    public static List<string> luaPaths = [];

    public static bool NetAvailable => Application.Reachability != Reachability.None;

    public static bool IsWifi => Application.Reachability == Reachability.LocalNetwork;

    private static LuaManager? Lua => AppFacade.Instance.GetManager<LuaManager>(ManagerName.Lua).OrNull();

    /// <summary>The running Lua state, if there is one.</summary>
    internal static LuaState? CurrentLua => Lua?.getLua;

    /// <summary>Calls a global Lua function. Null when Lua or the function is missing; its errors reach the caller.</summary>
    public static object?[]? CallMethod(string module, string func, params object?[] args) =>
        Lua?.CallFunction($"{module}.{func}", args);

    public static void ClearMemory()
    {
        GC.Collect();
        Resources.UnloadUnusedAssets();
        Lua?.LuaGC();
    }

    public static bool CheckEnvironment() => true;

    /// <summary>Always written, whatever the logging switch says, as are the next two.</summary>
    public static void Log(string? str) => Engine.Log.Info(str);

    public static void LogWarning(string? str) => Engine.Log.Warning(str);

    public static void LogError(string? str) => Engine.Log.Error(str);

    /// <summary>1 processor, 2 cores, 3 device model, 4 to 6 the graphics device's name, vendor and version.</summary>
    public static string GetPhoneInfo(int pKey) => (pKey switch
    {
        1 => Application.Facts.Processor,
        2 => Environment.ProcessorCount.ToString(),
        3 => Application.DeviceModel,
        4 => Application.Facts.GraphicsName,
        5 => Application.Facts.GraphicsVendor,
        6 => Application.Facts.GraphicsVersion,
        _ => "",
    }).ToLowerInvariant();
}
