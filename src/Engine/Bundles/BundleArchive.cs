using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>
/// The bundle file: a zip whose entry ".index" holds the bundle's name, then a line for each file with its path, its
/// digest and the names of its further objects, separated by tabs.
/// </summary>
internal sealed class BundleArchive : IDisposable
{
    private const string IndexName = ".index";
    private const string Signature = "bundle 1";

    private readonly Dictionary<string, string> digests = [];
    private readonly long largestFile;
    private ZipArchive? zip;

    /// <param name="largestFile">What a file may inflate to. The reader holds each entry to the size that it declares.</param>
    /// <exception cref="InvalidDataException">The bytes are not a whole bundle.</exception>
    public BundleArchive(byte[] bytes, long largestFile)
    {
        this.largestFile = Math.Min(largestFile, Array.MaxLength);
        zip = new ZipArchive(new MemoryStream(bytes, writable: false));
        var lines = Encoding.UTF8.GetString(Extract(IndexName)).Split('\n').Select(line => line.Split('\t')).ToArray();
        if (lines is not [[Signature, var name], .. var files, [var check]] || files.Any(file => file.Length < 2)
            || check != Digest(Encoding.UTF8.GetBytes(Join(lines[..^1]))))
            throw new InvalidDataException("Its index is damaged.");
        Name = name;
        foreach (var file in files)
        {
            digests[file[0]] = file[1];
            Files.Add((file[0], file[2..]));
        }
    }

    public string Name { get; }

    public List<(string Path, string[] FurtherNames)> Files { get; } = [];

    /// <summary>The same files always give the same bytes.</summary>
    public static byte[] Write(string name, IReadOnlyList<(string Path, byte[] Bytes, string[] FurtherNames)> files)
    {
        var index = Join(
            [[Signature, name], .. files.Select(file => (string[])[file.Path, Digest(file.Bytes), .. file.FurtherNames])]);
        using var output = new MemoryStream();
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create))
        {
            Add(zip, IndexName, Encoding.UTF8.GetBytes($"{index}\n{Digest(Encoding.UTF8.GetBytes(index))}"));
            foreach (var file in files)
                Add(zip, file.Path, file.Bytes);
        }
        return output.ToArray();
    }

    public bool Contains(string path) => digests.ContainsKey(path);

    public byte[] Read(string path)
    {
        var bytes = Extract(path);
        return Digest(bytes) == digests.GetValueOrDefault(path) ? bytes : throw new InvalidDataException($"'{path}' is damaged.");
    }

    // Lets go of the bytes, which whoever still holds the unloaded bundle would otherwise keep.
    public void Dispose()
    {
        zip?.Dispose();
        zip = null;
    }

    private static string Join(string[][] lines) => string.Join('\n', lines.Select(line => string.Join('\t', line)));

    private static string Digest(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 8);

    private static void Add(ZipArchive zip, string path, byte[] bytes)
    {
        var compressed = Path.GetExtension(path) is ".png" or ".jpg" or ".jpeg" or ".ogg" or ".mp3" or Bundle.PackedEnding;
        var entry = zip.CreateEntry(path, compressed ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
        entry.LastWriteTime = new DateTime(2000, 1, 1);
        using var stream = entry.Open();
        stream.Write(bytes);
    }

    private byte[] Extract(string path)
    {
        if (zip?.GetEntry(path) is not { Length: >= 0 } entry)
            throw new InvalidDataException($"It does not hold '{path}'.");
        if (entry.Length > largestFile)
            throw InflateLimitException.Past($"'{path}'", largestFile);
        using var stream = entry.Open();
        var bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
