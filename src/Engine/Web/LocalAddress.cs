using System.IO.Compression;

namespace Engine.Web;

/// <summary>Addresses that name a file of this device: <c>file://path</c> and <c>jar:file://archive!/entry</c>.</summary>
internal static class LocalAddress
{
    private const string FilePrefix = "file://";
    private const string ArchivePrefix = "jar:" + FilePrefix;

    public static bool Is(string url) =>
        url.StartsWith(FilePrefix, StringComparison.Ordinal) || url.StartsWith(ArchivePrefix, StringComparison.Ordinal);

    /// <summary>A seekable stream of the file, or null when there is none.</summary>
    /// <exception cref="InflateLimitException">An archive's entry would inflate to more than <paramref name="largestEntry"/>.</exception>
    public static Stream? Open(string url, long largestEntry)
    {
        var path = url[(url.IndexOf(FilePrefix, StringComparison.Ordinal) + FilePrefix.Length)..];
        var open = url.StartsWith(ArchivePrefix, StringComparison.Ordinal)
            ? each => OpenEntry(each, Math.Min(largestEntry, Array.MaxLength))
            : (Func<string, Stream?>)OpenFile;

        // Callers join "file://" and a path without escaping it, so the literal reading goes first.
        return open(path) ?? open(Uri.UnescapeDataString(path.Split('?')[0]));
    }

    private static FileStream? OpenFile(string path) => File.Exists(path) ? File.OpenRead(path) : null;

    private static Stream? OpenEntry(string path, long largestEntry)
    {
        if (path.Split("!/", 2) is not [var archivePath, var name])
            return null;
        if (!File.Exists(archivePath))
            return OpenFile(Path.Join(archivePath, name));

        using var archive = ZipFile.OpenRead(archivePath);
        if (archive.GetEntry(name.Replace("//", "/", StringComparison.Ordinal)) is not { } entry)
            return null;
        if (entry.Length > largestEntry)
            throw InflateLimitException.Past($"The entry \"{entry.FullName}\"", largestEntry);

        // The entry's stream ends at the length that it declares, so the copy never grows beyond it.
        var copy = new MemoryStream((int)entry.Length);
        using (var content = entry.Open())
            content.CopyTo(copy);
        copy.Position = 0;
        return copy;
    }
}
