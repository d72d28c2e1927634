/// <summary>The names by which the bridges find their far sides.</summary>
public sealed class SdkSettings
{
    /// <summary>The Java package of the game's class GameUtil.</summary>
    public string GameUtilPackage { get; set; } = "com.orchardhaven";

    /// <summary>The Java package of the upload plug-in.</summary>
    public string UploadPackage { get; set; } = "com.orchardhaven.upload";

    /// <summary>Removed from the SDK type that GameUtil reports.</summary>
    public string ChannelPrefix { get; set; } = "";

    /// <summary>The download sample reads from the bucket "SampleBucket-SampleAppId" in this region.</summary>
    public string SampleRegion { get; set; } = "";

    public string SampleBucket { get; set; } = "";

    public string SampleAppId { get; set; } = "";
}
