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

    /// <summary>Whether the file is there; a link counts when what it leads to is a file.</summary>
    public bool Has(string path) =>
        File.Exists(Describe(path)) && File.ResolveLinkTarget(Describe(path), returnFinalTarget: true) is null or { Exists: true };

    public byte[] Read(string path) => File.ReadAllBytes(Existing(path));

    /// <summary>The full path of a file that is there; a link is followed.</summary>
    public string Existing(string path)
    {
        string file = Describe(path);
        if (Has(path))
            return file;
        throw new FileInfo(file).LinkTarget is { } target
            ? new ContentException(file, $"it is a link to {target}, which is missing; put the file itself in its place")
            : new ContentException(file, "the file is missing");
    }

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
