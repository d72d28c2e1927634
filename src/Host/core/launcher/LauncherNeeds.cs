using Engine.UI;

/// <summary>
/// What the launcher needs of a game before its scripts take over: the objects that it finds in the first scene, its texts,
/// and the scripts and functions that it starts the game with. The packer demands the same of every game it packs.
/// </summary>
public static class LauncherNeeds
{
    public const string FirstScene = "Start";

    /// <summary>The first scene's file in a content source.</summary>
    public const string FirstSceneFile = "resources/" + FirstScene + ".scene.json";

    public const string TextsFile = "loginErrtips.json";

    // Below "Canvas", as the launcher finds them.
    internal const string LoadText = "LoadText";
    internal const string LoadTips = "DownPanel/LoadTips";
    internal const string DebugBody = "DebugItem/Body";
    internal const string DownPanel = "DownPanel";
    internal const string WarnBox = "WarnBox";
    internal const string StartOver = "StartOver";
    internal const string StartOverBar = "StartOver/sliderbg";
    internal const string ChildUI = "ChildUI";
    internal const string MainUI = "MainUI";
    internal const string TipsLayer = "TipsLayer";
    internal const string Fps = "Fps";

    // Below "Canvas/DownPanel", as the download screen finds them.
    internal const string DownLabel = "BobyCon/DownBl";
    internal const string DownBar = "BobyCon/mask/Value";
    internal const string DownFill = "BobyCon/mask/Ckvalue";
    internal const string DownIcon = "BobyCon/Lo/ico";
    internal const string DownIconEnd = "BobyCon/Lo/lastdt";

    /// <summary>
    /// The objects by their path from the scene's roots, with the component that the launcher takes of each, and whether
    /// only the work modes that ask a content server need it: the download screen shows only in an update.
    /// </summary>
    public static IReadOnlyList<(string Path, Type? Component, bool ForServer)> SceneObjects { get; } =
    [
        ("System", typeof(StartLogic), false), ("GameManager", null, false), ("Canvas", null, false),
        .. Widgets.Select(widget => ("Canvas/" + widget.Path, widget.Component, false)),
        .. DownloadScreen.Select(part => ($"Canvas/{DownPanel}/{part.Path}", part.Component, true)),
    ];

    // Start-up's errors come in the box, which without its text and button would show nothing, and could not be confirmed.
    internal const string WarnBoxText = WarnBox + "/detail";
    internal const string WarnBoxConfirm = WarnBox + "/BtnObject/btn_confirm";

    private static (string Path, Type? Component)[] Widgets =>
    [
        (LoadText, typeof(Text)), (LoadTips, typeof(Text)), (DebugBody, null), (DownPanel, null), (WarnBox, null),
        (WarnBoxText, typeof(Text)), (WarnBoxConfirm, typeof(Graphic)),
        (StartOver, null), (StartOverBar, null), (ChildUI, null), (MainUI, null), (TipsLayer, null), (Fps, null),
    ];

    private static (string Path, Type? Component)[] DownloadScreen =>
        [(DownLabel, typeof(Text)), (DownBar, typeof(RectTransform)), (DownFill, typeof(Image)), (DownIcon, null), (DownIconEnd, null)];

    /// <summary>The ids of <see cref="TextsFile"/> that the launcher shows.</summary>
    public static IReadOnlyList<string> Texts => LauncherText.All;

    /// <summary>The scripts that the launcher runs, in order.</summary>
    public static IReadOnlyList<string> Scripts { get; } = ["Logic/Main.lua", "Logic/Game.lua", "Logic/Network.lua"];

    /// <summary>The functions that the launcher calls once the scripts have run, in order.</summary>
    public static IReadOnlyList<string> EntryPoints { get; } =
        ["Network.Start", "Game.OnWorkMode", "Game.OnPlatformData", TakeOver];

    /// <summary>The function that takes over from the loading screen: without it a game never leaves that screen.</summary>
    public const string TakeOver = "Game.OnInitOK";

    /// <summary>Whether start-up in this work mode asks the content server for its version record, and so may update.</summary>
    public static bool AsksServer(WorkModeDef mode) => mode is WorkModeDef.Develop or WorkModeDef.Release;

    /// <summary>
    /// The work mode that start-up settles on from a version record's "WorkMode", having started in <paramref name="started"/>:
    /// a name other than "Develop" and "Debug" means Release, and no name keeps the mode started in.
    /// </summary>
    public static WorkModeDef SettledMode(string? recorded, WorkModeDef started) =>
        (string.IsNullOrWhiteSpace(recorded) ? started.ToString() : recorded.Trim()) switch
        {
            nameof(WorkModeDef.Develop) => WorkModeDef.Develop,
            nameof(WorkModeDef.Debug) => WorkModeDef.Debug,
            _ => WorkModeDef.Release,
        };

    /// <summary>
    /// What a scene lacks, one reason each. <paramref name="roots"/> holds the scene's roots as its children;
    /// <paramref name="asksServer"/> adds what only the work modes that ask a content server need.
    /// </summary>
    public static IEnumerable<string> LackingIn(Transform roots, bool asksServer = false)
    {
        foreach (var (path, component, forServer) in SceneObjects.Where(need => asksServer || !need.ForServer))
        {
            string when = forServer ? $" in {WorkModeDef.Develop} and {WorkModeDef.Release}" : "";
            var found = roots.Find(path);
            if (found is null)
                yield return $"the launcher needs an object \"{path}\"{when}";
            else if (component is not null && found.GetComponent(component) is null)
                yield return $"the launcher needs {Naming(component)} on \"{path}\"{when}";
        }
    }

    // A graphic is what takes a click; an image is the one a scene most often has.
    private static string Naming(Type component) =>
        component == typeof(Graphic) ? "an Image (or another Graphic)" : "a " + component.Name;

    /// <summary>The ids that a text table lacks.</summary>
    public static IEnumerable<string> LackingIn(IReadOnlyDictionary<string, TipsItem> texts) =>
        Texts.Where(id => !texts.ContainsKey(id));
}
