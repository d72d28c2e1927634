using System.Text;

namespace Engine;

/// <summary>The files that a bundle is made of. <paramref name="folder"/> is where error messages say they lie.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class BundleSource(string name, string? folder = null)
{
    public string Name => name;

    /// <summary>By path within the bundle, with "/" between folders.</summary>
    public SortedDictionary<string, byte[]> Files { get; } = new(StringComparer.Ordinal);

    public BundleSource Add(string path, string text) => Add(path, Encoding.UTF8.GetBytes(text));

    public BundleSource Add(string path, byte[] bytes)
    {
        Files[path] = bytes;
        return this;
    }

    /// <summary>How an error message names one of the files.</summary>
    public string Describe(string path) => $"{folder ?? name}/{path}";

    public SourceNode Json(string path) => SourceNode.Parse(Describe(path), Files[path]);

    /// <summary>Lets each importer do its packing work, then gives the bundle's bytes.</summary>
    public byte[] Pack()
    {
        var further = new Dictionary<string, string[]>();
        foreach (var path in Files.Keys.ToArray().Where(Files.ContainsKey))
            further[path] = [.. ContentTypes.ImporterOf(path).Importer.Pack(this, path)];
        if (Files.Keys.FirstOrDefault(path =>
            path.Concat(further.GetValueOrDefault(path, []).SelectMany(each => each)).Any(char.IsControl)) is { } odd)
            throw new ContentException(Describe(odd), "a name holds a control character");
        return BundleArchive.Write(
            name, [.. Files.Select(file => (file.Key, file.Value, further.GetValueOrDefault(file.Key, [])))]);
    }
}
