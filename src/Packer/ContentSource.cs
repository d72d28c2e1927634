using Engine;

namespace Packer;

/// <summary>The folder that is packed. Paths within it are written with "/".</summary>
internal sealed class ContentSource(string root)
{
    /// <summary>Ends the name of a folder that is a bundle of its own.</summary>
    public const string NestedMark = ".bundle";

    private static readonly EnumerationOptions Everything =
        new() { RecurseSubdirectories = true, IgnoreInaccessible = false, AttributesToSkip = 0 };

    /// <summary>How an error message names a file.</summary>
    public string Describe(string path) => Path.Join(root, path);

    public bool Has(string path) => File.Exists(Describe(path));

    public byte[] Read(string path) =>
        Has(path) ? File.ReadAllBytes(Describe(path)) : throw new ContentException(Describe(path), "the file is missing");

    public SourceNode Json(string path) => SourceNode.Parse(Describe(path), Read(path));

    /// <summary>The files below a folder, in order and relative to it, without the hidden ones.</summary>
    public IEnumerable<string> FilesIn(string folder) => Directory.Exists(Describe(folder))
        ? Directory.EnumerateFiles(Describe(folder), "*", Everything)
            .Select(file => Path.GetRelativePath(Describe(folder), file).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(path => !path.Split('/').Any(IsHidden))
            .Order(StringComparer.Ordinal)
        : [];

    // The mark alone makes a bundle whose name ends in "/", as that of the spoken lines without a folder does.
    private static bool IsHidden(string name) => name.StartsWith('.') && name != NestedMark;
}
