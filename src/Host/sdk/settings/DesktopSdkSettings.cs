using Tepralo;

/// <summary>How the desktop's stand-in for the publisher SDK answers.</summary>
public sealed class DesktopSdkSettings
{
    /// <summary>Lets purchases succeed, without any money. Otherwise they are answered as unavailable.</summary>
    public bool SandboxPayments { get; set; }

    public RechargesdkData[] Products { get; set; } = [];

    public string AdAppId { get; set; } = "";
}
