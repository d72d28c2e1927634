using System.Globalization;

/// <summary>A version text, "major.minor.patch". Major and minor name a build; patches are downloaded within one.</summary>
/// <param name="Folder">The build's folder on the server, such as "/v1.2".</param>
public readonly record struct ContentVersion(int Major, int Minor, int Patch, string Folder)
{
    public static ContentVersion Parse(string? text) =>
        TryParse(text) ?? throw new InvalidDataException($"\"{text}\" is not a version such as 1.2.5.");

    public static ContentVersion? TryParse(string? text) =>
        text?.Replace("'", "").Trim().Split('.') is [var major, var minor, var patch, ..]
        && (Number(major), Number(minor), Number(patch)) is (int first, int second, int third)
            ? new ContentVersion(first, second, third, $"/v{major}.{minor}")
            : null;

    public bool IsNewerBuildThan(ContentVersion other) => (Major, Minor).CompareTo((other.Major, other.Minor)) > 0;

    /// <summary>Whether this version's files may be laid over <paramref name="local"/>: same build, and no step back.</summary>
    public bool CanPatch(ContentVersion local) => Major == local.Major && Minor == local.Minor && Patch >= local.Patch;

    private static int? Number(string text) => int.TryParse(text, NumberStyles.None, null, out int number) ? number : null;
}
