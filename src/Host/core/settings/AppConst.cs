/// <summary>The static configuration that the host and the scripts share.</summary>
[LuaExport]
public sealed class AppConst
{
    public const int TimerInterval = 1;
    public const int GameFrameRate = 45;
    public const string AppName = "orchardHaven";
    public const string LuaPath = "Krv";
    public const string LuaTempDir = "Lua/";
    public const string AppPrefix = AppName + "_";
    public const string ExtName = ".vantar3d";
    public const string AssetDir = "StreamingAssets";
    public const string TempAssetDir = "tempStreamingAssets";

    /// <summary>The work mode as the path functions see it; the launcher sets it along with its own.</summary>
    public static WorkModeDef WorkMode = WorkModeDef.Editor;

    public static string luaBytesName = "lua.bytes";
    public static string luaBytesPath = "StreamingAssets/lua/";
    public static string ApkPath = $"file://{Application.DataPath}/{AssetDir}/";
    public static string ApkLoadPath = $"{Application.DataPath}/{AssetDir}/";
    public static string TargetPlat = nameof(TargetPlatform.Android);
    public static List<string> luaSearchPaths = ["/Krv/DraVik/Lua", "/Krv/Lua"];

    public static string WebUrl = Settings.Current.WebUrl;
    public static string CDNWebUrl = Settings.Current.CdnWebUrl;
    public static string JsonUrl = Settings.Current.WebUrl;

    /// <summary>Version records bypass the CDN, where a stale copy would hide an update.</summary>
    public static string CDNJsonUrl = Settings.Current.WebUrl;

    [LuaHidden]
    public static string testWeb = Settings.Current.TestWeb;

    /// <summary>The last segment of the update roots.</summary>
    public static string PlatformPath = "android";

    public static bool isLoadCDN = true;
    public static string UserId = "";
    public static int SocketPort;
    public static string SocketAddress = "";
    public static string tempweb = "";

    /// <summary>The key of the text scrambler.</summary>
    public static string md5Pass => Settings.Current.Md5Pass;

    /// <summary>The framework's folder in the development environment.</summary>
    public static string FrameworkRoot => $"{Application.DataPath}/{LuaPath}";

    /// <summary>Where file lists and content are downloaded from.</summary>
    public static string UpdataWeb => UpdateRoot(CDNWebUrl, WebUrl);

    /// <summary>Where version records are fetched from.</summary>
    public static string UpdataJson => UpdateRoot(CDNJsonUrl, JsonUrl);

    public static string DotSignKey => " ";

    public static string ServerInfoSignKey => " ";

    private static string UpdateRoot(string cdn, string release) =>
        $"{(isLoadCDN ? cdn : StartLogic.WorkMode == WorkModeDef.Release ? release : testWeb)}/{PlatformPath}";
}
