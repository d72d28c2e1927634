using Engine;

namespace Player;

/// <summary>Puts the game host onto an engine.</summary>
public static class GameHost
{
    private const string FirstScene = "Start";

    /// <summary>Loads the first scene, whose launcher takes over with the next frame. False if it cannot be loaded.</summary>
    public static bool Start()
    {
        GameEngine.Current.Get<ContentTypes>().Add(typeof(StartLogic).Assembly);
        DesktopJava.Register();
        return Scenes.Load(FirstScene);
    }
}
