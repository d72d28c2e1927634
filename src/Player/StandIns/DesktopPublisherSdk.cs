using System.Text.Json.Nodes;
using Engine;
using Engine.Java;
using Vessan;
using static SDKCenterMgr.SdkFunctionType;

namespace Player;

/// <summary>
/// Stands in for the publisher's SDK on the Android activity. It reaches no server and moves no money; docs/sdk.md lists its
/// results, which arrive in a later frame as the real ones do.
/// </summary>
public sealed partial class DesktopPublisherSdk : JavaPeer
{
    private const string Unavailable = "unavailable";

    private static DesktopSdkSettings Options => Settings.Current.DesktopSdk;

    public static void Login()
    {
        try
        {
            Send(LoginSucces, new JsonObject { ["userId"] = GuestId(), ["guest"] = true });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An id that cannot be kept would be another player in the next run.
            Send(LoginError, new JsonObject { ["reason"] = e.Message });
        }
    }

    public static void Logout() => Send(LogoutSucces, new JsonObject());

    public static bool IsSupportUserCenter() => false;

    public static void OpenPerson() => Send(UserCenter, new JsonObject { ["reason"] = Unavailable });

    public static void StartFeedback() => Send(CustomServiceFail, new JsonObject { ["reason"] = Unavailable });

    public static string GetDeviceNotchInfo() => """{"hasNotch":false,"width":0,"height":0}""";

    public static void CreateRole(string serverId, string roleId, string level, string vipLevel, string name) =>
        LogEvent("createRole", $"server={serverId} role={roleId} level={level} vip={vipLevel} name={name}");

    public static void EnterGame(
        string serverId, string roleId, string level, string vipLevel, string name,
        string spent, string spentInMonth, string account) =>
        LogEvent("enterGame", $"server={serverId} role={roleId} level={level} vip={vipLevel} name={name}");

    public static void ReportActive(string eventName, bool reportMedia) => LogEvent(eventName, $"media={reportMedia}");

    public static void XInitEvent(string deviceId, string version, string notifyUrl) => LogEvent("start", $"version={version}");

    public static void LogEvent(string key, string values) => Log.Info($"SDK event {key}: {values}");

    /// <summary>Made at the first login. It lies beside the data root, which a new build wipes.</summary>
    private static string GuestId()
    {
        var path = Path.Join(Application.PersistentDataPath, "guest-id");
        if (!File.Exists(path) || !Guid.TryParse(File.ReadAllText(path), out var id))
        {
            id = Guid.NewGuid();
            AtomicFile.WriteAllText(path, id.ToString());
        }
        return $"guest-{id:N}";
    }

    private static string[] SplitIds(string? ids) =>
        (ids ?? "").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private static void Send(SDKCenterMgr.SdkFunctionType kind, JsonNode data, bool sandbox = false) =>
        Send((int)kind, kind.ToString(), data, sandbox);

    private static void Send(int type, string name, JsonNode data, bool sandbox = false)
    {
        var result = new JsonObject { ["type"] = type, ["name"] = name, ["sandbox"] = sandbox, ["data"] = data };
        JavaBridge.Current.SendMessage(VessanSDK.ReceiverName, nameof(VessanSDKBehaviour.A2Vantar), result.ToJsonString());
    }
}
