/// <summary>Where the server keeps a version's files.</summary>
internal static class ContentAddress
{
    /// <summary>The root that files are fetched from first, which may be a CDN.</summary>
    public static string PrimaryRoot => Trusted(AppConst.UpdataWeb);

    /// <summary>The root of the version records, and of files that the primary root failed to give.</summary>
    public static string OriginRoot => Trusted(AppConst.UpdataJson);

    /// <summary>A query value that defeats caches. The odd pattern is what the servers have always been sent.</summary>
    public static string Stamp() => Time.LocalNow.ToString("yyyymmddhhmmss");

    public static string EscapePath(string path) => string.Join('/', path.Split('/').Select(Uri.EscapeDataString));

    // Downloaded scripts are run, and their digests come from the same place, so only the connection vouches for them.
    private static string Trusted(string root) =>
        Uri.TryCreate(root, UriKind.Absolute, out var address) && (address.Scheme == Uri.UriSchemeHttps || address.IsLoopback)
            ? root
            : throw new InvalidDataException($"The content root \"{root}\" must be an https address.");
}
