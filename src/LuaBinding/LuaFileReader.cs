namespace LuaBinding;

/// <summary>Finds the files behind <c>require</c> and <c>DoFile</c>. This one looks in folders on disk.</summary>
public class LuaFileReader
{
    private const string Extension = ".lua";

    /// <summary>The folders to look in, first to last.</summary>
    public List<string> SearchPaths { get; } = [];

    /// <summary>Turns "Logic.Game" and "Logic/Game" into "Logic/Game.lua"; a name that ends in ".lua" stays as it is.</summary>
    public static string ToFileName(string name) =>
        name.EndsWith(Extension, StringComparison.Ordinal) ? name : name.Replace('.', '/') + Extension;

    /// <summary>The bytes of the script with this name, as the caller wrote it; null when there is none.</summary>
    public virtual byte[]? Read(string name)
    {
        var path = SearchPaths.Select(folder => Path.Combine(folder, ToFileName(name))).FirstOrDefault(File.Exists);
        return path == null ? null : File.ReadAllBytes(path);
    }
}
