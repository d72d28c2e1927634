using System.Text.Json;

/// <summary>The version record of version.json: packaged, stored under the data root, and published beside the content.</summary>
public sealed class Vesion
{
    /// <summary>Major and minor select the remote version folder; the patch number drives the content update.</summary>
    public string version = "1.0.0";

    /// <summary>The address that the offer of a new build opens.</summary>
    public string downUrlforAnd = "";

    public string webUrl = "";

    /// <summary>The game server to fall back on.</summary>
    public string gameip = "";

    public int gameport;

    /// <summary>"Develop" or "Debug"; anything else means Release.</summary>
    public string WorkMode = nameof(WorkModeDef.Release);

    /// <summary>The root of release pings and of the error upload. It ends with "/".</summary>
    public string jsonUrl = "";

    public string debugVersion = "";

    /// <summary>Switches the start-up pings on.</summary>
    public bool isDebug;

    public string releaseVersion = "";

    /// <summary>"true" switches the clean-up of a first start on.</summary>
    public string startUpServer = "";

    public string phpUrl = "";

    /// <summary>The root of pings outside Release.</summary>
    public string dotLink = " ";

    public bool isCDN = true;
    public bool isOpenGuide = true;

    /// <exception cref="JsonException">The text is no version record.</exception>
    public static Vesion FromJson(string json) => RecordJson.Read(json, RecordJson.Shared.Vesion);

    public string ToJson() => JsonSerializer.Serialize(this, RecordJson.Shared.Vesion);
}
