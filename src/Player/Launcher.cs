using System.IO.Compression;
using System.Runtime;
using Engine;
using Engine.Audio;
using Engine.Desktop;
using Engine.Rendering;
using Engine.Web;

namespace Player;

/// <summary>Puts the window, the engine and the host together, and plays until the game quits.</summary>
internal static class Launcher
{
    private const string Title = "Orchard Haven";

    // A last block with nothing in it.
    private static readonly byte[] EmptyDeflate = [3, 0];
    // The start of a PNG file: its size cannot be read from it.
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <returns>The process's exit code.</returns>
    public static int Play(string appFolder, string dataFolder, Vector2Int size)
    {
        try
        {
            AddressSpaceLimit.Prepare();
            CheckFolders(appFolder, dataFolder);
            using var claim = DataFolderClaim.Take(dataFolder);

            // The runtime notes what it had to compile, and at later starts compiles that ahead on an idle core.
            ProfileOptimization.SetProfileRoot(dataFolder);
            ProfileOptimization.StartProfile("start.profile");

            // Opening the window and reading the first scene take about as long as each other.
            var preparing = Task.Run(() => PrepareEngine(appFolder, dataFolder));
            using var window = OpenWindow(size, preparing);
            using var engine = preparing.GetAwaiter().GetResult();
            // The first frame asks for the server's version record, and a cold HTTP stack would hold the answer back by a few
            // frames. Readied from here, it takes no time from the first scene's read.
            HttpWarmUp.Start();
            AddressSpaceLimit.Watch(engine);
            engine.MakeCurrent();
            window.Attach(engine);
            using var audio = new SdlAudioDevice(AudioModule.Current.Mixer);
            if (GameHost.Start() is { } problem)
                throw new DesktopException($"The first scene of {appFolder} {problem}.");
            window.Run(engine);
            AddressSpaceLimit.ThrowIfRanOut();
            return 0;
        }
        catch (DesktopException error)
        {
            ConsoleLog.Write(new LogEntry(LogLevel.Error, error.Message, ""));
            return 1;
        }
        catch (Exception error) when (AddressSpaceLimit.Explain(error) is { } explained)
        {
            ConsoleLog.Write(new LogEntry(LogLevel.Error, explained.Message, ""));
            return 1;
        }
    }

    private static void CheckFolders(string appFolder, string dataFolder)
    {
        if (!File.Exists(Path.Join(appFolder, Settings.FileName)) || !Directory.Exists(Path.Join(appFolder, "StreamingAssets")))
            throw new DesktopException($"{appFolder} is not an application folder: make one with 'orchard-pack SOURCE APP'.");
        try
        {
            Directory.CreateDirectory(dataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DesktopException($"The data folder cannot be made ({error.Message}): choose another with --data.");
        }
    }

    private static GameEngine PrepareEngine(string appFolder, string dataFolder)
    {
        // The device's digest loads the system's cryptography and the settings are the JSON reader's first work, tens of
        // milliseconds each, so both go on beside the first scene, and so does loading what its files need.
        var deviceId = Task.Run(DesktopFacts.DeviceId);
        var codecs = Task.Run(LoadCodecs);
        var engine = new GameEngine(TimeProvider.System, DesktopFacts.Gather(appFolder, dataFolder));
        Log.Written += ConsoleLog.Write;
        var settings = Task.Run(() => Settings.Current);
        try
        {
            GameHost.Preload();
        }
        finally
        {
            // Settings that cannot be read are told first, whatever became of the scene.
            engine.Facts = engine.Facts with { Version = Read(settings).VersionName, DeviceId = deviceId.GetAwaiter().GetResult() };
            // A fault there is the first file's or picture's to tell.
            Task.WaitAny(codecs);
        }
        return engine;
    }

    // The bundle's first file loads the native inflater, and its first picture the picture codecs: some 15 and 40 ms that
    // the scene would wait for.
    private static void LoadCodecs()
    {
        using (var inflater = new DeflateStream(new MemoryStream(EmptyDeflate), CompressionMode.Decompress))
            inflater.ReadByte();
        Texture2D.ReadSize(PngSignature);
    }

    private static Settings Read(Task<Settings> settings)
    {
        try
        {
            return settings.GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new DesktopException(error.Message);
        }
    }

    // Even when there is no window, the process must not end under a worker that is loading native libraries.
    private static DesktopWindow OpenWindow(Vector2Int size, Task meanwhile)
    {
        try
        {
            return new DesktopWindow(Title, size);
        }
        finally
        {
            Task.WaitAny(meanwhile);
        }
    }
}
