public sealed partial class Settings
{
    /// <summary>The most memory that one picture from the web may take once decoded; a larger one is refused.</summary>
    public int RemotePictureBytes { get; set; } = 16 << 20;

    /// <summary>The most memory that the cached pictures from the web take together.</summary>
    public int RemotePictureCacheBytes { get; set; } = 32 << 20;
}
