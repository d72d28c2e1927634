using LuaBinding;

/// <summary>
/// An engine with the host's settings in its application folder. Nothing of the host runs until a test starts it; the first
/// use of Lua starts the core services and a state with the real exports, without a launcher and without content.
/// </summary>
public class HostRig : EngineRig
{
    public const string Assertions = """
        function eq(actual, expected)
            if actual ~= expected then error(('expected %s but got %s'):format(tostring(expected), tostring(actual)), 2) end
        end

        function fails(text, action, ...)
            local ok, problem = pcall(action, ...)
            if ok then error('expected an error', 2) end
            if not tostring(problem):find(text, 1, true) then error('unexpected error: ' .. tostring(problem), 2) end
        end
        """;

    public HostRig(Func<PlatformFacts, PlatformFacts>? adjust = null, Action<Settings>? configure = null) : base(adjust)
    {
        var settings = new Settings { Md5Pass = "testKey#!42", PackStep = 3, PackKey = 0x5A, ZipPass = "zip" };
        configure?.Invoke(settings);
        AtomicFile.WriteAllText(Path.Combine(Application.DataPath, Settings.FileName), settings.ToJson());
        Engine.Get<ContentTypes>().Add(typeof(Settings).Assembly);
    }

    public LuaManager LuaManager => AppFacade.Instance.GetManager<LuaManager>(ManagerName.Lua) ?? StartLua();

    public LuaState Lua => LuaManager.getLua!;

    /// <summary>Runs a chunk. It may use <c>eq(actual, expected)</c> and <c>fails(text, fn, ...)</c>.</summary>
    public object?[] Run(string code) => Lua.DoString(code, "test");

    /// <summary>The value of a Lua expression.</summary>
    public T Eval<T>(string expression) => Lua.DoString<T>("return " + expression, "test");

    /// <summary>Creates the dispatcher, the core services and the object that carries the managers.</summary>
    public static void StartServices()
    {
        MainThreadManager.Instance.Init();
        CoreMgr.InitMgr();
        EngineObject.Persist(AppFacade.Instance.AppGameManager ?? new SceneObject("GameManager"));
    }

    private static LuaManager StartLua()
    {
        StartServices();
        AtomicFile.WriteAllText(AppConst.FrameworkRoot + "/Lua/Logic/Main.lua", "function Main() end " + Assertions);
        var manager = AppFacade.Instance.AddManager<LuaManager>(ManagerName.Lua);

        // A state made in the editor's mode reads plain files, so the test needs no packs.
        var mode = StartLogic.WorkMode;
        StartLogic.WorkMode = WorkModeDef.Editor;
        manager.Init();
        StartLogic.WorkMode = mode;
        manager.StartLua();
        return manager;
    }
}
