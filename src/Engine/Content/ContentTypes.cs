using System.Reflection;

namespace Engine;

/// <summary>The classes that content may name: the engine's own, and those of each assembly added here.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class ContentTypes : EngineModule
{
    private static readonly Type[] EngineTypes = typeof(ContentTypes).Assembly.GetTypes();

    // Longest first, so that ".template.json" is tried before ".json".
    private static readonly (string Extension, AssetImporter Importer)[] Importers =
    [
        .. EngineTypes
            .Where(type => type.IsSubclassOf(typeof(AssetImporter)) && !type.IsAbstract)
            .Select(type => (AssetImporter)Activator.CreateInstance(type)!)
            .SelectMany(importer => importer.Extensions.Select(extension => (extension, importer)))
            .OrderByDescending(each => each.extension.Length),
    ];

    private readonly List<Assembly> assemblies = [];
    private readonly Dictionary<string, Type?> byName = [];

    public void Add(Assembly assembly)
    {
        assemblies.Add(assembly);
        byName.Clear();
    }

    /// <summary>The concrete class of this kind with this short or full name, or with this name under "Engine.".</summary>
    public Type? Find(string name, Type baseType)
    {
        if (!byName.TryGetValue(name, out var type) && name != "")
        {
            // Listing an assembly loads all that it refers to, so asking for the exact name comes first.
            type = byName[name] = assemblies.Select(assembly => assembly.GetType(name)).OfType<Type>()
                .Concat(EngineTypes).Concat(assemblies.SelectMany(assembly => assembly.GetTypes()))
                .FirstOrDefault(each => each.IsSubclassOf(typeof(EngineObject)) && IsNamed(each));
        }
        return type is { IsAbstract: false } && type.IsAssignableTo(baseType) ? type : null;

        bool IsNamed(Type each) =>
            each.Name == name || each.FullName == name
            || (each.Assembly == typeof(ContentTypes).Assembly && $"Engine.{each.Name}" == name);
    }

    /// <summary>The importer of a file, and the file's path without the extension that chose it.</summary>
    internal static (AssetImporter Importer, string Stem) ImporterOf(string path)
    {
        var (extension, importer) =
            Array.Find(Importers, each => path.EndsWith(each.Extension, StringComparison.OrdinalIgnoreCase));
        return (importer, extension == "" ? Path.ChangeExtension(path, null) : path[..^extension.Length]);
    }

    /// <summary>The class that a member's key names.</summary>
    internal Type Find(SourceNode member, Type baseType) => Find(member.Key, member, baseType);

    internal Type Find(string name, SourceNode member, Type baseType) =>
        Find(name, baseType) ?? throw member.Mistake($"there is no {baseType.Name} of this name");
}
