using System.Collections;
using Engine.UI;
using Engine.Web;
using Tepralo;

/// <summary>The launcher: the one component of the first scene, from which everything else is started.</summary>
[LuaExport]
public sealed partial class StartLogic : Behaviour
{
    public static int SelGameID = 1;

    /// <summary>The work mode that nearly all code reads. <see cref="AppConst.WorkMode"/> is the one for paths.</summary>
    public static WorkModeDef WorkMode = WorkModeDef.Editor;

    public int SelGame = 1;

    /// <summary>The work mode the build was made for, taken from the settings.</summary>
    public WorkModeDef ShowWorkMode;

    /// <summary>Forces the Release work mode with the pre-release platform path.</summary>
    public bool isPreReleaseMode;
    public Config? config;
    public SceneObject? MainMgr;

    /// <summary>Whether this is the first run of an install.</summary>
    public bool isFistLoad;

    /// <summary>The version record's switch for start-up pings.</summary>
    public bool isDebug;

    /// <summary>Whether confirming the server-address box restarts.</summary>
    public bool isChecReload = true;

    /// <summary>Whether the next start-up run unloads every bundle first.</summary>
    public bool isReLoadFirst;

    /// <summary>Whether the data root had a file list but no build version. That forces a comparison with the server.</summary>
    internal bool isNew;

    /// <summary>The work mode that the first run settled on, which a restart goes back to.</summary>
    internal WorkModeDef fistMode;

    /// <summary>The version record packaged with the application.</summary>
    internal Vesion LocalNode = new();

    /// <summary>The packaged build version.</summary>
    internal string buindVerison = "";

    /// <summary>Fonts named "T_language_" and a language, of which the device's is given to localised labels.</summary>
    [Saved]
    internal List<Font> fontArray = [];

    private Routine? startUp;

    public static StartLogic Instance { get; private set; } = null!;

    /// <summary>Whether the work mode is one that talks to the content server.</summary>
    internal static bool UsesServer => LauncherNeeds.AsksServer(WorkMode);

    /// <summary>A routine that fetches an address in up to four attempts, less <paramref name="time"/>.</summary>
    public IEnumerator CheckHttpRequestrian(string http, Action? FailCall, Action<WebRequest>? SucessCall, int time = 0) =>
        new RetryingGet(http, time) { OnFailure = FailCall, OnSuccess = SucessCall }.Run();

    /// <summary>Adds a component on a new child of "System".</summary>
    internal static T AddManager<T>() where T : Component
    {
        var host = new SceneObject(typeof(T).FullName!);
        host.Transform.SetParent(SceneObject.Find("System")?.Transform);
        return host.AddComponent<T>();
    }

    /// <summary>The component of the named object; either is made when it is missing.</summary>
    internal static T AddManager<T>(string name) where T : Component =>
        (SceneObject.Find(name) ?? new SceneObject(typeof(T).FullName!)).GetOrAddComponent<T>();

    protected override void Awake()
    {
        MainThreadManager.Instance.Init();
        Instance = this;
        WorkMode = AppConst.WorkMode = ShowWorkMode = Settings.Current.WorkMode;
        Screen.KeepAwake = true;
        Application.TargetFrameRate = AppConst.GameFrameRate;
        SelGameID = SelGame;
        MainMgr ??= SceneObject.Find("MainMgr");
        debugBtn?.OnClick.AddListener(CallOpenDebug);
        debugBtn?.SceneObject.SetActive(AppConst.WorkMode != WorkModeDef.Release);
        if (!Preferences.HasKey("FirstToGame"))
            Preferences.SetInt("FirstToGame", 1);
    }

    protected override void Start()
    {
        Logger.EnableLog = true;
        if (SceneObject.Find("System")?.GetComponentInChildren<Config>() is not null)
            return;

        config = AddManager<Config>();
        CoreMgr.InitMgr();
        CoreMgr.assetBundle.Init();
        FindWidgets();
        debug?.SceneObject.SetActive(true);
        RunStartUp();
    }

    private void RunStartUp() => startUp = StartRoutine(init(), Fail);

    private IEnumerator init()
    {
        // Read here and not on creation, so that a missing table reaches the message box.
        if (loginmsg.Count == 0)
            loginmsg = ReadTexts();
        // Checked whole and at once: a text that is missing would otherwise surface only in the middle of an update.
        if (LauncherNeeds.LackingIn(loginmsg).Select(id => $"\"{id}\"").ToList() is [_, ..] lacking)
        {
            throw new KeyNotFoundException(
                $"{LauncherNeeds.TextsFile} has no text{(lacking.Count > 1 ? "s" : "")} {string.Join(", ", lacking)}.");
        }
        yield return new StartUpRun(this).Run();
    }
}
