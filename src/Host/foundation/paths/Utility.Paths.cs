// Where packaged files lie on each platform. On Android a copy in the persistent data folder goes first.
public static partial class Utility
{
    public static string DataPath => GetAssetsDataPath("");

    public static string CachePath =>
        $"{(Application.IsMobilePlatform ? Application.PersistentDataPath + "/" : PathUtil.ProjectFolder)}{AppConst.AppName}/";

    public static string BytesTablePath => StartLogic.WorkMode switch
    {
        WorkModeDef.Editor => $"{Application.DataPath}/{AppConst.UpdataWeb}",
        WorkModeDef.Develop => GetAssetsDataPath(AppConst.UpdataWeb).Replace("Res/", ""),
        WorkModeDef.Release => $"file:///{CachePath}luaScript/{AppConst.luaBytesName}",
        _ => "",
    };

    /// <summary>The address of a packaged file.</summary>
    public static string GetAssetsPath(string path) =>
        PlainAssetPath(path) is { } file ? "file:///" + file : $"jar:file://{Application.DataPath}!/assets/{path}";

    /// <summary>The path of a packaged file.</summary>
    public static string GetAssetsDataPath(string path) => PlainAssetPath(path) ?? $"{Application.DataPath}!assets/{path}";

    /// <summary>Null when the file lies inside the Android package.</summary>
    private static string? PlainAssetPath(string path) => Application.Platform switch
    {
        Platform.Android => $"{Application.PersistentDataPath}/{path}" is var copy && File.Exists(copy) ? copy : null,
        Platform.IOS => $"{Application.DataPath}/Raw/{path}",
        _ => $"{Application.DataPath}/StreamingAssets/{path}",
    };
}
