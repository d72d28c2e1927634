public sealed partial class Settings
{
    /// <summary>
    /// Starts with the defaults of SdkSettings, so it needs no configured values.
    /// </summary>
    public SdkSettings Sdk { get; set; } = new();

    public DesktopSdkSettings DesktopSdk { get; set; } = new();
}
