using Microsoft.CodeAnalysis;

namespace LuaBinding.Generator;

/// <summary>
/// What the attributes of a compilation, and of the assemblies it refers to, say about which types are exported.
/// </summary>
internal sealed class ExportRules
{
    private readonly HashSet<ISymbol> wholeAssemblies = new(SymbolEqualityComparer.Default);
    private readonly HashSet<ISymbol> exported = new(SymbolEqualityComparer.Default);
    private readonly HashSet<ISymbol> notConstructed = new(SymbolEqualityComparer.Default);
    private readonly Dictionary<ISymbol, string> luaNames = new(SymbolEqualityComparer.Default);

    public ExportRules(Compilation compilation)
    {
        // Classes inherit across assemblies, so what the others export matters too.
        foreach (var assembly in compilation.SourceModule.ReferencedAssemblySymbols.Where(UsesBinding))
            Read(assembly);
        Own = Read(compilation.Assembly);
    }

    /// <summary>The types that this compilation exports.</summary>
    public List<Export> Own { get; }

    public bool IsExported(INamedTypeSymbol type) => exported.Contains(type);

    /// <summary>The dotted name of an exported type, from this compilation or one it refers to; otherwise null.</summary>
    public string? LuaNameOf(INamedTypeSymbol type) => luaNames.TryGetValue(type, out var name) ? name : null;

    public bool IsConstructed(INamedTypeSymbol type) => !type.Lineage().Any(notConstructed.Contains);

    /// <summary>True for a closed form of a generic type that would be exported if it were not generic.</summary>
    public bool IsExportedGeneric(INamedTypeSymbol type) =>
        type is { IsGenericType: true, TypeKind: TypeKind.Class or TypeKind.Struct } && !type.IsHidden()
        && (type.Has("LuaExport") || wholeAssemblies.Contains(type.ContainingAssembly));

    public string LuaNameOf(ISymbol member) =>
        member is not IMethodSymbol && wholeAssemblies.Contains(member.ContainingAssembly)
            ? member.Name.CamelCase()
            : member.Name;

    private static bool UsesBinding(IAssemblySymbol assembly) =>
        assembly.Modules.Any(module => module.ReferencedAssemblies.Any(reference => reference.Name == nameof(LuaBinding)));

    private static bool IsUsable(INamedTypeSymbol type) =>
        type is { IsGenericType: false, IsRefLikeType: false, CanBeReferencedByName: true, TypeKind: not TypeKind.Interface };

    private List<Export> Read(IAssemblySymbol assembly)
    {
        var found = new List<Export>();
        notConstructed.UnionWith(assembly.Attributes("LuaNoConstructor").Select(Symbols.TypeArgument).OfType<ISymbol>());
        var wholes = assembly.Attributes("LuaExportAll").Where(attribute => attribute.TypeArgument() != null).ToList();
        wholeAssemblies.UnionWith(wholes.Select(attribute => attribute.TypeArgument()!.ContainingAssembly));

        foreach (var attribute in assembly.Attributes("LuaExport"))
            AddMarked(attribute.TypeArgument(), attribute);
        foreach (var type in assembly.GlobalNamespace.AllTypes())
            AddMarked(type, type.Attributes("LuaExport").FirstOrDefault());
        foreach (var attribute in wholes)
        {
            var except = attribute.Named("Except")?.Values.Select(value => value.Value as ISymbol) ?? [];
            foreach (var type in attribute.TypeArgument()!.ContainingAssembly.GlobalNamespace.AllTypes())
            {
                if (type.ContainingType == null && !except.Contains(type, SymbolEqualityComparer.Default))
                    AddIfVisible(type, $"{attribute.ConstructorArguments[1].Value}.{type.Name}");
            }
        }
        return found;

        void AddMarked(INamedTypeSymbol? type, AttributeData? attribute)
        {
            // Members of a foreign type cannot be marked as hidden, so they are never an error.
            if (type != null && attribute != null)
                Add(type, attribute.Named("Name")?.Value as string, isStrict: type.Locations.Any(place => place.IsInSource));
        }

        void AddIfVisible(INamedTypeSymbol type, string name)
        {
            // A type whose name is taken stands under its own namespace instead.
            if (type.IsPublic() && !type.IsHidden())
                Add(type, found.Any(other => other.LuaName == name) ? null : name, isStrict: false);
        }

        void Add(INamedTypeSymbol type, string? name, bool isStrict)
        {
            if (!IsUsable(type) || !exported.Add(type))
                return;
            name ??= type.RuntimeName().Replace('+', '.');
            luaNames[type] = name;
            found.Add(new Export(type, name, isStrict));
            foreach (var nested in type.GetTypeMembers())
                AddIfVisible(nested, $"{name}.{nested.Name}");
        }
    }
}
