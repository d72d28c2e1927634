using System.Diagnostics;
using System.Reflection;

namespace Engine;

/// <summary>The classes that content may name: the engine's own, and those of each assembly added here.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class ContentTypes : EngineModule
{
    private static readonly Type[] EngineTypes = typeof(ContentTypes).Assembly.GetTypes();

    private static readonly List<Ending> Importers = FindImporters();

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
        foreach (var (extension, importer) in Importers)
        {
            if (path.EndsWith(extension, StringComparison.OrdinalIgnoreCase))
                return (importer, extension == "" ? Path.ChangeExtension(path, null) : path[..^extension.Length]);
        }
        // The plain text's empty ending takes every other file.
        throw new UnreachableException();
    }

    /// <summary>The class that a member's key names.</summary>
    internal Type Find(SourceNode member, Type baseType) => Find(member.Key, member, baseType);

    internal Type Find(string name, SourceNode member, Type baseType) =>
        Find(name, baseType) ?? throw member.Mistake($"there is no {baseType.Name} of this name");

    // Plain loops over a class, where queries over tuples would be compiled at run time, before the first scene is read.
    private static List<Ending> FindImporters()
    {
        var endings = new List<Ending>();
        foreach (var type in EngineTypes)
        {
            if (!type.IsSubclassOf(typeof(AssetImporter)) || type.IsAbstract)
                continue;
            var importer = (AssetImporter)Activator.CreateInstance(type)!;
            foreach (var extension in importer.Extensions)
            {
                // Longest first, so that ".template.json" is tried before ".json".
                var shorter = endings.FindIndex(each => each.Extension.Length < extension.Length);
                endings.Insert(shorter < 0 ? endings.Count : shorter, new Ending(extension, importer));
            }
        }
        return endings;
    }

    private sealed record Ending(string Extension, AssetImporter Importer);
}
