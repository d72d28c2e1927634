using System.Text.RegularExpressions;
using Engine;
using LuaBinding;

namespace Packer;

/// <summary>Packs the scripts. The folder below "lua" picks the pack; all ten are written, since the host needs each.</summary>
internal static partial class LuaPacker
{
    /// <summary>Without <paramref name="settings"/>, which a mistake may have kept from being read, the scripts are only checked.</summary>
    public static void Pack(ContentSource source, Settings? settings, ApplicationFiles output, Mistakes mistakes)
    {
        using var lua = new LuaState();
        var packs = LuaPacks.Names.ToDictionary(name => name, name => new BundleSource($"lua/{name}"));
        var scripts = source.FilesIn("lua").Where(path => Path.GetExtension(path) is ".lua" or SchemaScript.Extension).ToList();
        foreach (string script in scripts)
            mistakes.Try(() => Add(script));

        // A script that is there but could not be packed has had its own mistake reported.
        var present = scripts.Select(script => LuaPacks.AssetName(Path.ChangeExtension(script, ".lua"))).ToHashSet();
        foreach (string script in LauncherNeeds.Scripts.Where(script => !present.Contains(LuaPacks.AssetName(script))))
            mistakes.Add(new ContentException(source.Describe($"lua/{script}"), "the launcher runs this script, and it is missing"));

        if (settings is null)
            return;
        foreach (var (name, pack) in packs)
            output.Listed[LuaPacks.FileName(name)] = Utility.Code(pack.Pack(), settings.PackStep, settings.PackKey);

        void Add(string script)
        {
            string path = Path.ChangeExtension(script, ".lua").ToLowerInvariant();
            string file = source.Describe($"lua/{script}");
            if (!packs.TryGetValue(path.Split('/')[0], out var pack))
                throw new ContentException(file, $"a script must lie in one of the folders {string.Join(", ", packs.Keys)}");
            var isSchema = Path.GetExtension(script) == SchemaScript.Extension;
            var code = isSchema ? SchemaScript.Compile(source.Existing($"lua/{script}")) : source.Read($"lua/{script}");
            CheckSyntax(lua, code, file);
            if (!pack.Files.TryAdd(LuaPacks.AssetName(path), code))
                throw new ContentException(file, "another script has the same name but for letter case");
        }
    }

    /// <summary>Compiles the script without running it: a typing mistake must not reach players in a patch.</summary>
    private static void CheckSyntax(LuaState lua, byte[] code, string file)
    {
        using var frame = lua.Enter();
        try
        {
            frame.Stack.Load(code, "script");
        }
        catch (LuaException error)
        {
            throw SyntaxError().Match(error.Message) is { Success: true, Groups: [_, var line, var reason] }
                ? new ContentException(file, reason.Value, int.Parse(line.Value))
                : new ContentException(file, error.Message);
        }
    }

    [GeneratedRegex(@"^script:(\d+): (.*)", RegexOptions.Singleline)]
    private static partial Regex SyntaxError();
}
