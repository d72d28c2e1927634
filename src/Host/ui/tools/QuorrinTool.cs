using System.Globalization;
using System.Text;
using Engine.Web;

namespace Quorrin;

/// <summary>Ready operations for textures, geometry, settings and digests. Scripts cannot reach them.</summary>
public sealed partial class QuorrinTool
{
    private const int ScramblePeriod = 2;
    private const byte ScrambleMask = 0x6B;

    /// <summary>Full screen at 60 frames a second, never dimmed, with at most 50 connections to a web host.</summary>
    /// <remarks>A window needs nothing for the rest: it does not rotate, takes every touch, and runs without the focus.</remarks>
    public static void SetGameInfo()
    {
        Screen.FullScreen = true;
        Screen.KeepAwake = true;
        Application.TargetFrameRate = 60;
        WebModule.Current.MaxConnectionsPerHost = 50;
    }

    public static string GetMD5(byte[] bytes) => MD5Hash.Get(bytes);

    public static string GetMD5(string text) => GetMD5(Encoding.UTF8.GetBytes(text));

    /// <summary>The digest of this device's identifier, a number and a key.</summary>
    public static string GetMD5(long t, string key) =>
        GetMD5(Application.DeviceId + t.ToString(CultureInfo.InvariantCulture) + key);

    /// <summary>Seconds since 1970, which a float holds only to the nearest 128.</summary>
    public static float GetLocalTimestamp() => new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds();

    /// <summary>The positions of an enumeration's names, not their values.</summary>
    public static int[] ToEnumIntArray<T>()
        where T : struct, Enum => [.. Enumerable.Range(0, Enum.GetNames<T>().Length)];

    /// <summary>Always null: only an editor lists them.</summary>
    public static string[]? GetSortingLayerNames() => null;

    /// <summary>Scrambles bytes, or unscrambles them. It hides them from a glance, no more.</summary>
    public static byte[] CodeByte(byte[] bytes) =>
        [.. bytes.Select((value, index) => index % ScramblePeriod == 0 ? (byte)(value ^ ScrambleMask) : value)];

    public static byte[] CodeByte(string text) => CodeByte(Encoding.UTF8.GetBytes(text));

    public static string DeCodeByte(byte[] bytes) => Encoding.UTF8.GetString(CodeByte(bytes));
}
