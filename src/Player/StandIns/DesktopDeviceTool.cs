using System.Diagnostics;
using Engine;
using Engine.Java;

namespace Player;

/// <summary>Stands in for the device-tool Java class. Memory is in mebibytes, battery and processor load in percent.</summary>
public sealed class DesktopDeviceTool : JavaPeer
{
    private const float Mebibyte = 1 << 20;
    private const string PowerSupplies = "/sys/class/power_supply";

    private (TimeSpan Busy, double At) lastCpuSample = (Environment.CpuUsage.TotalTime, Time.RealTime);

    /// <summary>Quits, and starts the same command again once everything is saved.</summary>
    public static void DoRestart(int delayMilliseconds)
    {
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
            Process.Start(Environment.ProcessPath!, Environment.GetCommandLineArgs().Skip(1)).Dispose();
        Application.Quit();
    }

    public static string GetLocationLanguage() => Application.Language;

    /// <summary>Null when no such file is packaged.</summary>
    public static string? LoadText(string path) => PackagedFile(path) is { } file ? File.ReadAllText(file) : null;

    public static byte[]? LoadStream(string path) => PackagedFile(path) is { } file ? File.ReadAllBytes(file) : null;

    public static float GetMemory() => Application.Facts.TotalMemoryBytes / Mebibyte;

    public static float GetAvailMemory() => Application.Facts.FreeMemoryBytes() / Mebibyte;

    /// <summary>A machine without a battery counts as fully charged.</summary>
    public static int MonitorBatteryState()
    {
        var battery = Directory.Exists(PowerSupplies) ? Directory.EnumerateDirectories(PowerSupplies, "BAT*").Min() : null;
        return battery is null ? 100 : int.Parse(File.ReadAllText(Path.Join(battery, "capacity")));
    }

    /// <summary>This process's share of all processors since the last call.</summary>
    public int GetProcessCpuRate()
    {
        var before = lastCpuSample;
        lastCpuSample = (Environment.CpuUsage.TotalTime, Time.RealTime);
        var available = (lastCpuSample.At - before.At) * Environment.ProcessorCount;
        return available > 0 ? (int)Math.Min(100, 100 * (lastCpuSample.Busy - before.Busy).TotalSeconds / available) : 0;
    }

    private static string? PackagedFile(string path)
    {
        var root = Path.GetFullPath(Application.StreamingAssetsPath + "/");
        var file = Path.GetFullPath(Path.Join(root, path));
        if (!file.StartsWith(root, StringComparison.Ordinal))
            throw new ArgumentException($"'{path}' lies outside the packaged content.");
        return File.Exists(file) ? file : null;
    }
}
