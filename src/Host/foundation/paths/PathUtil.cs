/// <summary>Path arithmetic with forward slashes.</summary>
public static class PathUtil
{
    internal static string EditorContentUrl => $"file://{Slashed(Environment.CurrentDirectory)}/Assets/StreamingAssets/";

    public static string? GetDirectoryName(string filePath) => Path.GetDirectoryName(filePath);

    public static string CombinePath(string path1, string path2) =>
        NormalizePath(path1) + Slashed(path2 is ['/' or '\\', .. var rest] ? rest : path2);

    /// <summary>The path with forward slashes, one of them at its end.</summary>
    public static string NormalizePath(string path) => Slashed(path is [.., '/' or '\\'] ? path : path + "/");

    /// <summary>Empties a folder; the folder itself stays.</summary>
    public static void DeletePath(string path)
    {
        foreach (string file in Directory.GetFiles(path))
            File.Delete(file);

        foreach (string folder in Directory.GetDirectories(path))
            Directory.Delete(folder, recursive: true);
    }

    public static string GetLocalWWWPath(string filePath) =>
        filePath.StartsWith("file", StringComparison.Ordinal) || filePath.StartsWith("jar:file", StringComparison.Ordinal)
            ? filePath
            : "file://" + Slashed(filePath);

    public static string GetApkPath(string filePath) => PersistentOr(AppConst.ApkPath, filePath);

    public static string GetApkLoadPath(string filePath) => PersistentOr(AppConst.ApkLoadPath, filePath);

    public static string GetResourcePath(string filePath) =>
        AppConst.WorkMode == WorkModeDef.Editor
            ? CombinePath(ConstDefine.RESOURCE_ROOT_PATH, filePath)
            : GetApkLoadPath(CombinePath("Resource", filePath));

    public static string GetCommonPath() => CombinePath(ProjectFolder, "AssetBundles/Common");

    /// <summary>The data root of this platform. Off a phone, a work mode may bring a folder of its own.</summary>
    internal static string DataRoot(string? workModeFolder)
    {
        string product = AppConst.AppName.ToLowerInvariant() + "/";
        if (Application.IsMobilePlatform)
            return $"{Application.PersistentDataPath}/{product}";

        return workModeFolder ?? (Application.Platform == Platform.MacEditor ? ProjectFolder : "c:/") + product;
    }

    /// <summary>The full path of a name that comes from outside, in which either slash separates.</summary>
    /// <exception cref="IOException">It leads out of the folder, or to the folder itself where that is not allowed.</exception>
    internal static string Inside(string folder, string name, bool orItself = false)
    {
        string root = Path.GetFullPath(folder + "/");
        string path = Path.GetFullPath(Path.Combine(root, Slashed(name)) + "/");
        return path.StartsWith(root, StringComparison.Ordinal) && (orItself || path != root)
            ? Path.TrimEndingDirectorySeparator(path)
            : throw new IOException($"The name \"{name}\" does not stay inside {folder}.");
    }

    internal static string Slashed(string path) => path.Replace('\\', '/');

    internal static string ProjectFolder
    {
        get
        {
            string assets = Slashed(Application.DataPath);
            return assets[..(assets.LastIndexOf('/') + 1)];
        }
    }

    private static string PersistentOr(string fallbackRoot, string filePath)
    {
        string persistent = CombinePath(Application.PersistentDataPath, filePath);
        return File.Exists(persistent) ? persistent : CombinePath(fallbackRoot, filePath);
    }
}
