/// <summary>The utility library of the host and the scripts. This file: where content lives. Folders end with "/".</summary>
[LuaExport]
public sealed partial class MyUtil
{
    /// <summary>The data root: the writable folder of everything downloaded, extracted or saved.</summary>
    public static string DataPath => PathUtil.DataRoot(
        AppConst.WorkMode == WorkModeDef.Editor ? $"{Application.DataPath}/{AppConst.TempAssetDir}/" : null);

    /// <summary>The URL of the packaged content.</summary>
    public static string AppContentPath() =>
        Application.Platform == Platform.Android ? $"jar:file://{Application.DataPath}!/assets/" : "file://" + AppPath();

    /// <summary>The packaged content as a plain path.</summary>
    public static string AppPath() => Application.Platform switch
    {
        Platform.Android => Application.StreamingAssetsPath,
        Platform.IOS => Application.DataPath + "/Raw/",
        _ => Application.DataPath + "/StreamingAssets/",
    };

    /// <summary>The URL of the packaged content as the loaders use it, which in the editor lies in the project.</summary>
    public static string GetRelativePath()
    {
        if (Application.IsEditor)
            return PathUtil.EditorContentUrl;

        return IsDevice ? AppContentPath() : $"file://{Application.StreamingAssetsPath}/";
    }

    /// <summary>The URL of a file: under the data root on a device, among the packaged content elsewhere.</summary>
    public static string GetFilePath(string path) =>
        IsDevice ? $"file:///{DataPath}{path}" : $"file://{Application.StreamingAssetsPath}/{path}";

    /// <summary>The file's name without its extension.</summary>
    public static string GetFileName(string path) => Path.GetFileNameWithoutExtension(path);

    public static string Replace(string sources, char old, char newChar) => sources.Replace(old, newChar);

    public static string Replace(string sources, string old, string? newChar) => sources.Replace(old, newChar);

    /// <summary>Loads a bundle file under the data root; null, and an error line, when it is missing or no bundle.</summary>
    public static Bundle? loadBundle(string name) => Bundle.LoadFromFile(DataPath + name);

    private static bool IsDevice => Application.IsMobilePlatform || Application.Platform == Platform.Console;
}
