using Engine;
using Engine.Rendering;
using Engine.UI;

namespace Player;

/// <summary>Puts the game host onto an engine.</summary>
public static class GameHost
{
    private const string FirstScene = "Start";

    /// <summary>Reads what the first frame shows. Nothing wakes, so this needs no window yet.</summary>
    public static void Preload()
    {
        GameEngine.Current.Get<ContentTypes>().Add(typeof(StartLogic).Assembly);
        Resources.Load(FirstScene);
        // Asking for these has the shader read and the system's fonts searched.
        _ = Material.DefaultUI;
        _ = Font.Default.GetAdvance('A', fontSize: 1);
    }

    /// <summary>After <see cref="Preload"/>: wakes the first scene and its launcher. False if it cannot be loaded.</summary>
    public static bool Start()
    {
        DesktopJava.Register();
        return Scenes.Load(FirstScene);
    }
}
