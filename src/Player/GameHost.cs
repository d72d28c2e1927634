using Engine;

namespace Player;

/// <summary>Puts the game host onto an engine.</summary>
public static class GameHost
{
    /// <summary>The built-in scene that carries the launcher.</summary>
    public const string FirstScene = "Start";

    /// <summary>Loads the first scene into the current engine. The launcher takes over with the next frame.</summary>
    /// <exception cref="InvalidDataException">The application's settings or its first scene cannot be read.</exception>
    public static void Start()
    {
        var engine = GameEngine.Current;
        engine.Facts = engine.Facts with { Version = Settings.Current.VersionName };
        engine.Get<ContentTypes>().Add(typeof(StartLogic).Assembly);
        DesktopJava.Register();
        if (!Scenes.Load(FirstScene))
            throw new InvalidDataException($"The application has no scene \"{FirstScene}\": pack it again with orchard-pack.");
    }
}
