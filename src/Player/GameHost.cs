using Engine;
using Engine.Rendering;
using Engine.UI;

namespace Player;

/// <summary>Puts the game host onto an engine.</summary>
public static class GameHost
{
    private const string FirstScene = LauncherNeeds.FirstScene;

    /// <summary>Reads what the first frame shows. Nothing wakes, so this needs no window yet.</summary>
    public static void Preload()
    {
        GameEngine.Current.Get<ContentTypes>().Add(typeof(StartLogic).Assembly);
        Resources.Load(FirstScene);
        // Asking for these has the shader read and the system's fonts searched.
        _ = Material.DefaultUI;
        _ = Font.Default.GetAdvance('A', fontSize: 1);
    }

    /// <summary>
    /// After <see cref="Preload"/>: wakes the first scene and its launcher. When the scene cannot be loaded, or lacks what
    /// the launcher needs, nothing wakes and the reason is given, in a line.
    /// </summary>
    public static string? Start()
    {
        DesktopJava.Register();
        if (Scenes.Peek(FirstScene) is not { } scene)
            return "cannot be loaded: run orchard-pack again";
        // A scene without a launcher is a plain one, and plays as it is.
        bool hasLauncher = scene.GetComponentInChildren<StartLogic>(includeInactive: true) is not null;
        if (hasLauncher && LauncherNeeds.LackingIn(scene).ToList() is [_, ..] lacking)
            return $"is not one the game can start on ({string.Join("; ", lacking)}): add to {LauncherNeeds.FirstSceneFile} and pack again";
        Scenes.Load(FirstScene);
        return null;
    }
}
