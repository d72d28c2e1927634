using ICSharpCode.SharpZipLib.Checksum;
using ICSharpCode.SharpZipLib.Zip;

/// <summary>
/// An open zip archive. Damage and wrong passwords show as a <c>SharpZipBaseException</c>, an entry that would inflate to more
/// than <see cref="MyUtil.InflateLimit"/> or than it declares as an <see cref="InflateLimitException"/>.
/// </summary>
internal sealed class ArchiveReader : IDisposable
{
    private readonly ZipFile zip;

    /// <summary>Takes the stream over, and closes it in the end.</summary>
    public ArchiveReader(Stream input, string? password)
    {
        // Only the directory at an archive's end has the sizes of entries that were protected or written to a pipe.
        zip = new ZipFile(input.CanSeek ? input : Buffered(input)) { Password = password };
    }

    /// <summary>The entries that have a name, in order.</summary>
    public IEnumerable<ZipEntry> Entries => zip.Cast<ZipEntry>().Where(entry => entry.Name.Length > 0);

    public static ArchiveReader Open(string path, string? password) => new(File.OpenRead(path), password);

    /// <summary>Writes every entry below a folder, which is created if need be. A leading "/" means that folder.</summary>
    public void ExtractAll(string folder, Func<ZipEntry, bool>? wants = null, Action<ZipEntry>? onFile = null)
    {
        Directory.CreateDirectory(folder);
        foreach (var entry in Entries.Where(entry => wants?.Invoke(entry) ?? true))
        {
            Extract(entry, folder, entry.Name.TrimStart('/', '\\'));
            if (!entry.IsDirectory)
                onFile?.Invoke(entry);
        }
    }

    /// <summary>Writes an entry under a name below a folder, and returns its path. A bad entry leaves the old file.</summary>
    /// <exception cref="IOException">It cannot be written, or the name leads outside the folder.</exception>
    public string Extract(ZipEntry entry, string folder, string name)
    {
        var path = PathUtil.Inside(folder, name, orItself: entry.IsDirectory);
        if (entry.IsDirectory)
            Directory.CreateDirectory(path);
        else
            AtomicFile.Write(path, file => CopyTo(entry, file));
        return path;
    }

    public void CopyTo(ZipEntry entry, Stream target)
    {
        // The declared size is checked first, and then held to, since the inflater would go on past a false one.
        var (name, limit) = ($"The entry \"{entry.Name}\"", MyUtil.InflateLimit);
        var declared = entry.Size >= 0 ? entry.Size : (long?)null;
        if (declared > limit)
            throw InflateLimitException.Past(name, limit);

        using var content = zip.GetInputStream(entry);
        var (buffer, checksum, copied) = (new byte[Math.Clamp(entry.Size, 1, 64 << 10)], new Crc32(), 0L);
        while (content.Read(buffer, 0, buffer.Length) is > 0 and var count)
        {
            if ((copied += count) > (declared ?? limit))
            {
                throw declared is null
                    ? InflateLimitException.Past(name, limit)
                    : new InflateLimitException($"{name} inflates to more than the {declared:N0} bytes that it declares.");
            }
            checksum.Update(new ArraySegment<byte>(buffer, 0, count));
            target.Write(buffer, 0, count);
        }

        // AES entries carry an authentication code in place of the checksum, and their stream checks it.
        if (entry.AESKeySize == 0 && checksum.Value != entry.Crc)
            throw new ZipException($"The entry \"{entry.Name}\" is damaged, or the password is wrong.");
    }

    public void Dispose() => zip.Close();

    private static MemoryStream Buffered(Stream input)
    {
        var copy = new MemoryStream();
        using (input)
            input.CopyTo(copy);
        return copy;
    }
}
