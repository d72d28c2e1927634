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

    /// <summary>The objects by their path from the scene's roots, with the component that the launcher takes of each.</summary>
    public static IReadOnlyList<(string Path, Type? Component)> SceneObjects { get; } =
    [
        ("System", typeof(StartLogic)), ("GameManager", null), ("Canvas", null),
        .. Widgets.Select(widget => ("Canvas/" + widget.Path, widget.Component)),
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

    /// <summary>The ids of <see cref="TextsFile"/> that the launcher shows.</summary>
    public static IReadOnlyList<string> Texts => LauncherText.All;

    /// <summary>The scripts that the launcher runs, in order.</summary>
    public static IReadOnlyList<string> Scripts { get; } = ["Logic/Main.lua", "Logic/Game.lua", "Logic/Network.lua"];

    /// <summary>The functions that the launcher calls once the scripts have run, in order.</summary>
    public static IReadOnlyList<string> EntryPoints { get; } =
        ["Network.Start", "Game.OnWorkMode", "Game.OnPlatformData", TakeOver];

    /// <summary>The function that takes over from the loading screen: without it a game never leaves that screen.</summary>
    public const string TakeOver = "Game.OnInitOK";

    /// <summary>What a scene lacks, one reason each. <paramref name="roots"/> holds the scene's roots as its children.</summary>
    public static IEnumerable<string> LackingIn(Transform roots)
    {
        foreach (var (path, component) in SceneObjects)
        {
            var found = roots.Find(path);
            if (found is null)
                yield return $"the launcher needs an object \"{path}\"";
            else if (component is not null && found.GetComponent(component) is null)
                yield return $"the launcher needs {Naming(component)} on \"{path}\"";
        }
    }

    // A graphic is what takes a click; an image is the one a scene most often has.
    private static string Naming(Type component) =>
        component == typeof(Graphic) ? "an Image (or another Graphic)" : "a " + component.Name;

    /// <summary>The ids that a text table lacks.</summary>
    public static IEnumerable<string> LackingIn(IReadOnlyDictionary<string, TipsItem> texts) =>
        Texts.Where(id => !texts.ContainsKey(id));
}
