using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>What differs between deployments, read from settings.json. The code itself holds no address and no key.</summary>
public sealed partial class Settings
{
    public const string FileName = "settings.json";

    /// <summary>The settings in the running application's folder, read on first use.</summary>
    public static Settings Current => field ??= Load(Path.Combine(Application.DataPath, FileName));

    /// <summary>The work mode that the launcher starts in.</summary>
    public WorkModeDef WorkMode { get; set; } = WorkModeDef.Release;

    /// <summary>The application's own version, as a store would show it.</summary>
    public string VersionName { get; set; } = "1.0.0";

    /// <summary>The release content root.</summary>
    public string WebUrl { get; set; } = "";

    /// <summary>The content root behind the CDN.</summary>
    public string CdnWebUrl { get; set; } = "";

    /// <summary>The content root of test builds.</summary>
    public string TestWeb { get; set; } = "";

    /// <summary>The key that scrambles the update file list and saved texts.</summary>
    public string Md5Pass { get; set; } = "";

    /// <summary>The distance between the scrambled bytes of a Lua pack.</summary>
    public int PackStep { get; set; }

    /// <summary>What the scrambled bytes of a Lua pack are combined with; only the low 8 bits count.</summary>
    public int PackKey { get; set; }

    /// <summary>The password of zipped content.</summary>
    public string ZipPass { get; set; } = "";

    /// <summary>The game server's address.</summary>
    public string ServerAddress { get; set; } = "";

    /// <summary>The endpoint of the object store that takes player data.</summary>
    public string StorageUrl { get; set; } = "";

    /// <summary>The most bytes that may wait to be sent to the game server before the connection counts as lost.</summary>
    public int SendQueueBytes { get; set; } = TcpSocket.DefaultSendQueueLimit;

    // A day: longer than any useful time-out, and within what a timer can wait.
    private const int MostSendTimeoutSeconds = 86400;

    // A healthy peer that loses a segment or two is heard of again after the retransmissions' waits, a few seconds at most.
    private const int LeastSendTimeoutSeconds = 5;

    /// <summary>The seconds a send to the game server may go without progress before the connection counts as lost.</summary>
    public double SendTimeoutSeconds { get; set; } = TcpSocket.DefaultSendTimeout.TotalSeconds;

    /// <exception cref="InvalidDataException">The file is malformed or lacks a key that nothing works without.</exception>
    public static Settings Load(string path)
    {
        Settings? settings;
        try
        {
            settings = JsonSerializer.Deserialize(File.ReadAllText(path), Json.Default.Settings);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }

        return settings switch
        {
            null => throw new InvalidDataException($"{path}: the settings must be a JSON object."),
            { Md5Pass: "" } => throw new InvalidDataException($"{path}: md5Pass must be set."),
            { PackStep: < 1 } => throw new InvalidDataException($"{path}: packStep must be 1 or more."),
            { SendQueueBytes: < 1 } => throw new InvalidDataException($"{path}: sendQueueBytes must be 1 or more."),
            { SendTimeoutSeconds: not (>= LeastSendTimeoutSeconds and <= MostSendTimeoutSeconds) } => throw new InvalidDataException(
                $"{path}: sendTimeoutSeconds must be at least {LeastSendTimeoutSeconds} and at most {MostSendTimeoutSeconds}."),
            { RemotePictureBytes: < 1 } => throw new InvalidDataException($"{path}: remotePictureBytes must be 1 or more."),
            { RemotePictureCacheBytes: < 0 } => throw new InvalidDataException($"{path}: remotePictureCacheBytes must be 0 or more."),
            _ => settings,
        };
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json.Default.Settings);

    [JsonSerializable(typeof(Settings))]
    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UseStringEnumConverter = true,
        WriteIndented = true)]
    private sealed partial class Json : JsonSerializerContext;
}
