using Engine;
using Engine.Audio;
using Engine.Desktop;

namespace Player;

/// <summary>Puts the window, the engine and the host together, and plays until the game quits.</summary>
internal static class Launcher
{
    private const string Title = "Orchard Haven";

    /// <returns>The process's exit code.</returns>
    public static int Play(string appFolder, string dataFolder, Vector2Int size)
    {
        try
        {
            var settings = ReadSettings(appFolder);
            MakeDataFolder(dataFolder);
            using var window = new DesktopWindow(Title, size);
            var facts = DesktopFacts.Gather(appFolder, dataFolder, window.Dpi) with { Version = settings.VersionName };
            using var engine = new GameEngine(TimeProvider.System, facts);
            Log.Written += ConsoleLog.Write;
            window.Attach(engine);
            using var audio = new SdlAudioDevice(AudioModule.Current.Mixer);
            if (!GameHost.Start())
                throw new DesktopException($"The first scene of {appFolder} cannot be loaded: run orchard-pack again.");
            window.Run(engine);
            return 0;
        }
        catch (DesktopException error)
        {
            ConsoleLog.Write(new LogEntry(LogLevel.Error, error.Message, ""));
            return 1;
        }
    }

    private static Settings ReadSettings(string appFolder)
    {
        var path = Path.Join(appFolder, Settings.FileName);
        if (!File.Exists(path) || !Directory.Exists(Path.Join(appFolder, "StreamingAssets")))
            throw new DesktopException($"{appFolder} is not an application folder: make one with 'orchard-pack SOURCE APP'.");
        try
        {
            return Settings.Load(path);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new DesktopException(error.Message);
        }
    }

    private static void MakeDataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DesktopException($"The data folder cannot be made ({error.Message}): choose another with --data.");
        }
    }
}
