using ICSharpCode.SharpZipLib.Zip;

/// <summary>The steps of writing a zip archive. Names are stored without a leading "/", as the format demands.</summary>
internal static class ArchiveWriter
{
    private const int FolderMode = 0b0100_000_111_101_101, PlainFileMode = 0b1000_000_110_100_100;

    public static ZipOutputStream Open(Stream output, string? password, int level = 6)
    {
        var zip = new ZipOutputStream(output) { Password = password };
        zip.SetLevel(level);
        return zip;
    }

    public static ZipEntry Entry(string name) => new(name)
    {
        DateTime = Time.LocalNow,
        Size = 0,
        IsUnicodeText = true,

        // The unzip program takes the names of entries from the default system, DOS, for an old code page.
        HostSystem = (int)HostSystemID.Unix,
        ExternalFileAttributes = (name.EndsWith('/') ? FolderMode : PlainFileMode) << 16,
    };

    public static void AddFolder(this ZipOutputStream zip, ZipEntry entry)
    {
        // The archive's own root has no name that could be stored.
        if (entry.Name.Trim('/').Length > 0)
            zip.AddContent(entry, Stream.Null);
    }

    public static void AddFile(this ZipOutputStream zip, ZipEntry entry, string path)
    {
        using var file = File.OpenRead(path);
        zip.AddContent(entry, file);
    }

    public static void AddContent(this ZipOutputStream zip, ZipEntry entry, Stream content)
    {
        entry.Size = content.Length;
        zip.PutNextEntry(entry);
        content.CopyTo(zip);
        zip.CloseEntry();
    }

    /// <summary>Creates an archive of files under their bare names.</summary>
    public static void PackFiles(string archive, string[] files, string? password, int level = 6) =>
        AtomicFile.Write(archive, output =>
        {
            var zip = Open(output, password, level);
            foreach (var file in files)
                zip.AddFile(Entry(Path.GetFileName(file)), file);
            zip.Finish();
        });
}
