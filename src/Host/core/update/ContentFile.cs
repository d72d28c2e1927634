using System.Globalization;

/// <summary>An entry of a file list that has been checked: it stays inside the data root and has a digest and a size.</summary>
internal sealed record ContentFile(string ResPath, string Md5, string ReferenceDigest, long Size)
{
    private static readonly string[] DataRootFolders = ["/config", "/lua", "/json"];

    public string LocalPath => MyUtil.DataPath + ResPath[1..];

    /// <summary>Tables, Lua packs and JSON data are never read from the package. Bundles fall back to it.</summary>
    public bool IsReadFromDataRootOnly =>
        Array.Exists(DataRootFolders, folder => ResPath.Contains(folder, StringComparison.OrdinalIgnoreCase));

    public bool IsCurrent => MyUtil.md5file(LocalPath).Equals(Md5, StringComparison.OrdinalIgnoreCase);

    /// <summary>Checks a whole list, so that a bad entry is refused before any file is touched.</summary>
    public static List<ContentFile> AllOf(FilesCfg list)
    {
        var files = list.items.ConvertAll(item => Checked(item.respath, item.md5, item.pmd5, item.size));
        var paths = new HashSet<string>();
        return files.Find(file => !paths.Add(file.ResPath)) is { } repeated
            ? throw new InvalidDataException($"The file list names {repeated.ResPath} twice.")
            : files;
    }

    /// <summary>Checks a sub-package list, whose lines are "path|MD5|size". Of two lines for a path, the first counts.</summary>
    public static List<ContentFile> AllOf(string list) =>
    [
        .. list.Split('\n', StringSplitOptions.TrimEntries)
            .Where(line => line.Length > 3)
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries) is [var path, var md5, var size, ..]
                ? Checked(path, md5, md5, size)
                : throw new InvalidDataException($"The list line \"{line}\" is not path|MD5|size."))
            .DistinctBy(file => file.ResPath),
    ];

    /// <summary>Refuses a path that does not name something below the data root.</summary>
    public static void RequireInsideDataRoot(string resPath)
    {
        if (!IsInsideDataRoot(resPath))
            throw new InvalidDataException($"The path \"{resPath}\" does not stay inside the data root.");
    }

    /// <summary>Whether a path that begins with "/" names something below the data root, or below the packaged content.</summary>
    public static bool IsInsideDataRoot(string resPath) =>
        resPath.StartsWith('/') && !resPath.EndsWith('/')
        && !resPath.Any(character => character is '\\' or ':' || char.IsControl(character))
        && !resPath.Split('/').Any(segment => segment is "." or "..");

    public void CreateFolder() => Directory.CreateDirectory(Path.GetDirectoryName(LocalPath)!);

    public string AddressUnder(string root) => root + ContentAddress.EscapePath(ResPath);

    private static ContentFile Checked(string path, string? md5, string? referenceDigest, string? size)
    {
        path = path.Trim();
        RequireInsideDataRoot(path);
        if (md5 is not { Length: 32 } || !md5.All(char.IsAsciiHexDigit))
            throw new InvalidDataException($"The file list has no MD5 for {path}.");
        if (!long.TryParse(size, NumberStyles.None, null, out long bytes))
            throw new InvalidDataException($"The file list has no size for {path}.");
        return new ContentFile(path, md5, string.IsNullOrEmpty(referenceDigest) ? md5 : referenceDigest, bytes);
    }
}
