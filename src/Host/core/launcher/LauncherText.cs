/// <summary>The ids of the texts in loginErrtips.json.</summary>
internal static class LauncherText
{
    public const string Loading = "1001";
    public const string Preparing = "1002";
    public const string Downloading = "1005";
    public const string Downloaded = "1006";
    public const string UpdateFailed = "1007";
    public const string NoVersionRecord = "1008";

    public static IReadOnlyList<string> All { get; } =
        [Loading, Preparing, Downloading, Downloaded, UpdateFailed, NoVersionRecord];
}
