/*
 * Gives static access to the current engine: facts about the device come from its PlatformFacts,
 * while the clipboard, vibration and links go to its shell. Nothing is stored here, so each call
 * needs GameEngine.Current to be set.
 */
namespace Engine;

/// <summary>The running application and the device under it.</summary>
public static class Application
{
    public static Platform Platform => Facts.Platform;

    /// <summary>
    /// Handheld counts as mobile, and it is also the platform that PlatformFacts assumes when none
    /// is given.
    /// </summary>
    public static bool IsMobilePlatform => Platform is Platform.Handheld or Platform.Android or Platform.IOS;

    public static bool IsEditor => Platform is Platform.Editor or Platform.MacEditor;

    public static string PersistentDataPath => Facts.PersistentDataPath;

    public static string DataPath => Facts.DataPath;

    public static string StreamingAssetsPath => Facts.StreamingAssetsPath;

    public static string TemporaryCachePath => Facts.TemporaryCachePath;

    public static string Version => Facts.Version;

    public static string DeviceId => Facts.DeviceId;

    public static string DeviceModel => Facts.DeviceModel;

    public static string Language => Facts.Language;

    /// <summary>
    /// Unlike its neighbours this calls a function at each read, so the answer can change during a
    /// run.
    /// </summary>
    public static Reachability Reachability => Facts.Reachability();

    [EditorBrowsable(EditorBrowsableState.Never)]
    public static PlatformFacts Facts => GameEngine.Current.Facts;

    public static int TargetFrameRate
    {
        get => GameEngine.Current.TargetFrameRate;
        set => GameEngine.Current.TargetFrameRate = value;
    }

    public static string Clipboard
    {
        get => GameEngine.Current.Shell.Clipboard;
        // Null becomes an empty string, so the shell is not handed null.
        set => GameEngine.Current.Shell.Clipboard = value ?? "";
    }

    public static void Vibrate() => GameEngine.Current.Shell.Vibrate();

    public static void OpenUrl(string url) => GameEngine.Current.Shell.OpenUrl(url);

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit() => GameEngine.Current.QuitRequested = true;
}
