namespace Packer;

/// <summary>An application folder, held in memory until all of it is there.</summary>
internal sealed class ApplicationFiles
{
    private const string ContentFolder = "StreamingAssets";

    /// <summary>The files that stand beside the packaged content.</summary>
    public SortedDictionary<string, byte[]> Root { get; } = new(StringComparer.Ordinal);

    /// <summary>Packaged files that an update may replace: those of the file list.</summary>
    public SortedDictionary<string, byte[]> Listed { get; } = new(StringComparer.Ordinal);

    /// <summary>The other packaged files.</summary>
    public SortedDictionary<string, byte[]> Unlisted { get; } = new(StringComparer.Ordinal);

    /// <summary>Writes beside the folder, then swaps, so that a failure leaves an earlier one whole.</summary>
    public void WriteTo(string folder)
    {
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (File.Exists(folder))
            throw new IOException($"{folder}: it is a file, not a folder; choose another.");
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName)
            .FirstOrDefault(name => name != ContentFolder && !Root.ContainsKey(name!)) is { } foreign)
            throw new IOException($"{folder}: it holds '{foreign}', which is no part of an application folder; choose another.");

        // Both are deleted without asking, so their names must be ones that nobody would give a backup.
        var beside = Path.Join(Path.GetDirectoryName(folder), $".{Path.GetFileName(folder)}.orchard-pack");
        var (draft, previous) = (beside + "-new", beside + "-old");
        Delete(draft);
        Directory.CreateDirectory(Path.Join(draft, ContentFolder));
        Write(draft, Root);
        Write(Path.Join(draft, ContentFolder), Listed.Concat(Unlisted));
        if (Directory.Exists(folder))
        {
            Delete(previous);
            Directory.Move(folder, previous);
        }
        Directory.Move(draft, folder);
        Delete(previous);
    }

    private static void Write(string folder, IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        foreach (var (path, bytes) in files)
        {
            var file = new FileInfo(Path.Join(folder, path));
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }
    }

    private static void Delete(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
