using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What the engine is told about the device it runs on. Folder paths have no final slash.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed record PlatformFacts
{
    public Platform Platform { get; init; } = Platform.Handheld;

    /// <summary>The folder that may be written to and outlives the run.</summary>
    public required string PersistentDataPath { get; init; }

    /// <summary>The application's own folder (on Android, its package).</summary>
    public required string DataPath { get; init; }

    /// <summary>Where the packaged content lies.</summary>
    public string StreamingAssetsPath
    {
        get => field ?? DataPath + "/StreamingAssets";
        init;
    }

    public string TemporaryCachePath
    {
        get => field ?? PersistentDataPath + "/cache";
        init;
    }

    public string Version { get; init; } = "1.0.0";

    public string DeviceId { get; init; } = "unknown";

    public string DeviceModel { get; init; } = "unknown";

    public string OperatingSystem { get; init; } = "unknown";

    public string Processor { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();

    public string GraphicsName { get; init; } = "unknown";

    public string GraphicsVendor { get; init; } = "unknown";

    public string GraphicsVersion { get; init; } = "unknown";

    /// <summary>The user's language and region, such as "zh_CN".</summary>
    public string Language { get; init; } = "en_US";

    public float Dpi { get; init; } = 96;

    public long TotalMemoryBytes { get; init; }

    public Func<long> FreeMemoryBytes { get; init; } = () => 0;

    public Func<Reachability> Reachability { get; init; } = () => Engine.Reachability.LocalNetwork;
}
