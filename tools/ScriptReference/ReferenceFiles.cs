namespace ScriptReference;

/// <summary>The files of the reference, by path under the repository, and their refresh.</summary>
public static class ReferenceFiles
{
    public const string Command = "dotnet run --project tools/ScriptReference";

    public const string Page = "docs/lua-api.md";

    public const string AnnotationFolder = "lua-api";

    /// <summary>Every file of the reference and its text, from the exports of the assemblies built now.</summary>
    public static SortedDictionary<string, string> Generate()
    {
        var api = ApiModel.Load();
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal) { [Page] = PageWriter.Write(api) };
        foreach (var (name, text) in AnnotationWriter.Write(api))
            files[$"{AnnotationFolder}/{name}"] = text;
        return files;
    }

    /// <summary>The paths whose text differs from what is generated, those that are missing, and stray annotation files.</summary>
    public static List<string> Stale(string root)
    {
        var files = Generate();
        var stale = files.Where(file => !File.Exists(Full(root, file.Key)) || File.ReadAllText(Full(root, file.Key)) != file.Value)
            .Select(file => file.Key).ToList();
        stale.AddRange(Strays(root, files));
        return stale;
    }

    /// <summary>Writes what is stale, removes stray annotation files, and says which paths changed.</summary>
    public static List<string> Write(string root)
    {
        var files = Generate();
        var changed = new List<string>();
        foreach (var (path, text) in files)
        {
            var full = Full(root, path);
            if (File.Exists(full) && File.ReadAllText(full) == text)
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllText(full, text);
            changed.Add(path);
        }
        foreach (var stray in Strays(root, files))
        {
            File.Delete(Full(root, stray));
            changed.Add(stray);
        }
        return changed;
    }

    /// <summary>The nearest folder upwards that holds the solution.</summary>
    public static string FindRoot(string start)
    {
        for (var folder = new DirectoryInfo(start); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "OrchardHaven.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException($"No folder above {start} holds OrchardHaven.slnx.");
    }

    private static IEnumerable<string> Strays(string root, SortedDictionary<string, string> files)
    {
        var folder = Full(root, AnnotationFolder);
        return Directory.Exists(folder)
            ? Directory.GetFiles(folder).Select(path => $"{AnnotationFolder}/{Path.GetFileName(path)}").Where(path => !files.ContainsKey(path))
            : [];
    }

    private static string Full(string root, string path) => Path.Combine(root, path);
}
