using System.Text;

/// <summary>File operations for which a missing file is no error, and recursive listings.</summary>
public static class UtilityFile
{
    public static string ReadFile(string file) => File.Exists(file) ? File.ReadAllText(file) : "";

    public static byte[]? ReadFileToBytes(string file) => File.Exists(file) ? File.ReadAllBytes(file) : null;

    public static void WriteFile(string filePath, string text) => WriteFile(filePath, Encoding.UTF8.GetBytes(text));

    public static void WriteFile(string filePath, byte[] buf) => File.WriteAllBytes(filePath, buf);

    public static void DeleteFile(string file)
    {
        if (File.Exists(file))
            File.Delete(file);
    }

    /// <summary>Lists a tree's files, sub-folders first. Names under the persistent data folder are relative.</summary>
    public static List<string> GetDirFiles(string dir, List<string>? result = null)
    {
        string persistent = Path.GetFullPath(Application.PersistentDataPath + "/");
        result ??= [];
        result.AddRange(FilesBelow(dir).Select(file => PathUtil.Slashed(file.Replace(persistent, ""))));
        return result;
    }

    /// <summary>The full names of a tree's files whose extension occurs in <paramref name="ext"/>, or of all for "*".</summary>
    public static List<string>? GetFiles(string dir, string ext)
    {
        try
        {
            return [.. FilesBelow(dir).Where(file => ext == "*" || ext.Contains(file[(file.LastIndexOf('.') + 1)..]))];
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static IEnumerable<string> FilesBelow(string dir) =>
        Directory.Exists(dir)
            ? Directory.GetDirectories(dir).SelectMany(FilesBelow).Concat(Directory.GetFiles(dir).Select(Path.GetFullPath))
            : [];
}
