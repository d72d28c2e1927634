namespace Tepralo;

/// <summary>What the launcher and the localised labels need of the device: the language and packaged texts.</summary>
public static partial class TepraloSDKTool
{
    public static string GetLocalLanguange() => SDKTool.GetLocalLanguange();

    public static string? LoadText(string path) => SDKTool.LoadText(path);
}
