using System.Net.NetworkInformation;

namespace Tepralo;

/// <summary>The scripts' device tools and store price list.</summary>
[LuaExport]
public static partial class SDKTool
{
    private const string Language = "zh_CN";

    /// <summary>The language is fixed. Asking for it also stores it where the localised labels look.</summary>
    public static string GetLocalLanguange()
    {
        Preferences.SetString("Localizer", Language);
        return Language;
    }

    /// <summary>Does nothing, since the language is fixed.</summary>
    public static void UpdateLanguage(string? luange) { }

    [LuaHidden]
    public static void InitSDKParam() { }

    public static string getAppVersionName() => IdleUtils.ins.getAppVersionName();

    /// <summary>The hardware address of the first network interface that has one, or of "en0".</summary>
    public static string GetID()
    {
        foreach (var adapter in NetworkInterface.GetAllNetworkInterfaces())
        {
            Log.Info(adapter.Description);

            // Linux gives the loopback interface six zero bytes, which would be every device's id.
            var bytes = adapter.GetPhysicalAddress().GetAddressBytes();
            var address = bytes.AsSpan().ContainsAnyExcept((byte)0) ? Convert.ToHexString(bytes) : "";
            if (adapter.Description == "en0" || address != "")
                return address;
        }
        return "";
    }

    public static string getIPv6(string mHost, string? mPort) => mHost + "&&ipv4";

    public static string? LoadText(string path) => IdleUtils.ins.LoadText(path);

    public static byte[]? LoadStream(string path) => IdleUtils.ins.LoadStream(path);

    public static int GetTotalMemory() => IdleUtils.ins.GetTotalMemory();

    public static int GetUseMemory() => IdleUtils.ins.GetUseMemory();
}
