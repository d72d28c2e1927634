using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Engine.Desktop;

/// <summary>Describes this computer as the handheld that the game takes it for.</summary>
public static class DesktopFacts
{
    public static PlatformFacts Gather(string appFolder, string dataFolder) => new()
    {
        Platform = Platform.Handheld,
        DataPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(appFolder)),
        PersistentDataPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder)),
        DeviceModel = FirstLine("/sys/class/dmi/id/product_name") ?? "Desktop",
        OperatingSystem = RuntimeInformation.OSDescription,
        Language = Language(),
        TotalMemoryBytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes,
        FreeMemoryBytes = FreeMemory,
        Reachability = () => NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None,
    };

    /// <summary>
    /// The id that goes to servers: a digest that says nothing about the machine or the user. Not among the facts that
    /// <see cref="Gather"/> gives, since digesting it takes long the first time.
    /// </summary>
    public static string DeviceId()
    {
        var machine = FirstLine("/etc/machine-id") ?? Environment.MachineName;
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"game:{machine}:{Environment.UserName}")), 0, 16);
    }

    private static string Language()
    {
        foreach (var variable in (ReadOnlySpan<string>)["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            if (Environment.GetEnvironmentVariable(variable)?.Split('.', '@')[0] is { } locale && locale.Contains('_'))
                return locale;
        }
        return "en_US";
    }

    private static long FreeMemory() =>
        FirstLine("/proc/meminfo", "MemAvailable:")?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, var kilobytes, ..]
            ? long.Parse(kilobytes) * 1024
            : 0;

    private static string? FirstLine(string path, string start = "")
    {
        try
        {
            return File.Exists(path)
                ? File.ReadLines(path).FirstOrDefault(line => line.Length > 0 && line.StartsWith(start, StringComparison.Ordinal))
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
