using Engine.Lua;

namespace Kestrune;

/// <summary>Owns the one Lua state in which the game's scripts run. A restart closes it and makes a new one.</summary>
[LuaExport]
public sealed class LuaManager : Manager
{
    /// <summary>Raises the scripts' per-frame events, from <see cref="StartLua"/> on.</summary>
    [Transient]
    public LuaLooper? loop;

    /// <summary>The state; null before <see cref="Init"/> and after <see cref="Close"/>.</summary>
    public LuaState? getLua { get; private set; }

    /// <summary>Whether scripts have run in the state: from <see cref="StartLua"/> to <see cref="Close"/>.</summary>
    private bool isRunning;

    private LuaState Lua => getLua ?? throw new InvalidOperationException("There is no Lua state.");

    /// <summary>
    /// Creates a state with its modules, the exported classes, and the file reader of the present work mode. A state that
    /// exists is closed first: the process holds one at a time. One whose scripts run is refused, since nothing would start
    /// them in the new one; a restart closes it first.
    /// </summary>
    public void Init()
    {
        if (isRunning)
            throw new InvalidOperationException("The Lua state is running: close it before making a new one, as a restart does.");
        Close();
        var lua = getLua = new LuaState { ReleaseRefused = Loger.InfoErr };
        lua.OpenPb();
        lua.OpenProtobufC();
        lua.OpenJson();
        lua.OpenEngine();
        lua.Bind(Host.LuaExports.Catalog);
        lua.OpenRoutines(this);

        if (StartLogic.WorkMode == WorkModeDef.Editor)
        {
            lua.AddSearchPath(AppConst.FrameworkRoot + "/Lua");
            lua.AddSearchPath(AppConst.FrameworkRoot + "/DraVik/Lua");
        }
        else
        {
            lua.FileReader = new PackedScriptReader();
            lua.AddSearchPath(Util.DataPath + "lua");
        }
    }

    /// <summary>Runs the main script and starts the per-frame events, unless the launcher is about to repair the packs.</summary>
    public void StartLua()
    {
        if (StartLogic.Instance is { Repair.HasDamagedPacks: true })
            return;

        isRunning = getLua is not null;
        DoFile("Logic/Main.lua");
        using (var main = Lua.GetFunction("Main") ?? throw new LuaException("Logic/Main.lua defines no function Main."))
            main.Call();

        loop = MyUtil.GetGameObjMono<LuaLooper>(SceneObject);
        loop.State = getLua;
    }

    public void DoFile(string filename) => Lua.DoFile(filename);

    /// <summary>Calls a global function by dotted name. Null without a state or a function; errors reach the caller.</summary>
    public object?[]? CallFunction(string funcName, params object?[]? args)
    {
        if (getLua is null)
            Loger.Log(" =====funcName=no lua ===== " + funcName);

        return getLua?.Call(funcName, args.AsSpan());
    }

    /// <summary>Whether the scripts define a global function of this dotted name.</summary>
    internal bool HasFunction(string funcName)
    {
        using var function = getLua?.GetFunction(funcName, reportMissing: false);
        return function is not null;
    }

    public string GetDebugTraceback() => Lua.Traceback();

    public void LuaGC() => getLua?.Collect();

    /// <summary>Stops the per-frame events. The state stays.</summary>
    public void ClearLoop() => loop?.State = null;

    public void Close()
    {
        ClearLoop();
        getLua?.Dispose();
        getLua = null;
        isRunning = false;
    }

    /// <summary>Does nothing; scripts still call it.</summary>
    public void InitLuaBundle(List<string>? names)
    {
    }

    protected override void OnDestroy() => Close();
}
