/*
 * Turns the exported types of a compilation into the source of one static class. Enums and
 * delegates need just a catalogue entry, while classes also get a nested binder class with the
 * wrappers for the members that the reader picks. Extension methods met on the way are held back
 * and then bound again under the type they extend. The entries pile up during all this and are
 * written last, as the Catalog property. The state is never reset, so an instance serves for one
 * call of Write, and Written is complete only after it.
 */
using Microsoft.CodeAnalysis;

namespace LuaBinding.Generator;

/// <summary>
/// Writes the <c>LuaExports</c> class. Each type's wrappers go in a class of their own, loaded only when it is bound.
/// </summary>
internal sealed class CatalogWriter(ExportRules rules, MemberReader reader)
{
    private readonly CodeWriter code = new();
    private readonly List<string> entries = [];
    /// <summary>
    /// Filled by WriteExport and grouped in Write once every own export has been through, since
    /// methods from several classes may extend one type.
    /// </summary>
    private readonly List<IMethodSymbol> extensions = [];
    private readonly HashSet<ISymbol> closedGenerics = new(SymbolEqualityComparer.Default);

    /// <summary>Each type that got an entry, with its kind and members, for the reference; closed generics are left out.</summary>
    public List<(Export Export, string Kind, List<ISymbol> Members)> Written { get; } = [];

    public string Write(string assemblyName)
    {
        code.FileHead(assemblyName);
        code.Line("/// <summary>What this assembly gives to scripts.</summary>");
        code.Block("public static class LuaExports", () =>
        {
            rules.Own.ForEach(WriteExport);
            // A generic extension method was already closed by the reader, so it is grouped under
            // its constraint class.
            foreach (var group in extensions.GroupBy(method => method.Parameters[0].Type, SymbolEqualityComparer.Default))
            {
                // An extended array, for instance, is no named type and gets no entry.
                if (group.Key is INamedTypeSymbol extended)
                {
                    var export = new Export(extended, extended.Name, isStrict: false);
                    WriteBinder(export, "Members", [.. group]);
                    Written.Add((export, "Members", [.. group]));
                }
            }
            // Must come after the binders, because writing them is what fills the entries.
            code.Block("public static LuaCatalog Catalog => new(new LuaExportedType[]", () => entries.ForEach(code.Line), ");");
        });
        return code.ToString();
    }

    private void WriteExport(Export export)
    {
        switch (export.Type.TypeKind)
        {
            case TypeKind.Enum:
                // Gives a text such as "Horizontal=0 Vertical=1". The invariant culture keeps the
                // minus sign of negative values the same on every build machine.
                var constants = export.Type.GetMembers().OfType<IFieldSymbol>().Where(field => field.IsConst && !field.IsHidden())
                    .Select(field => FormattableString.Invariant($"{field.Name}={field.ConstantValue}"));
                AddEntry(export, "Enum", $"static c => {{ }}, \"{string.Join(" ", constants)}\"");
                Written.Add((export, "Enum", []));
                break;
            case TypeKind.Delegate:
                AddEntry(export, "Delegate", $"static c => c.DelegateConstructor<{export.Type.Code()}>()");
                Written.Add((export, "Delegate", []));
                break;
            default:
                var members = reader.Read(export);
                extensions.AddRange(members.OfType<IMethodSymbol>().Where(method => method.IsExtensionMethod));
                WriteBinder(export, "Class", members);
                Written.Add((export, "Class", members));
                break;
        }
    }

    private void WriteBinder(Export export, string kind, List<ISymbol> members)
    {
        // The entry count makes the name unique, so two types called Item in different namespaces
        // might become ItemBinder0 and ItemBinder4. It has to be read before AddEntry raises it.
        var binder = $"{export.Type.Name}Binder{entries.Count}";
        AddEntry(export, kind, $"{binder}.Bind");
        code.Block($"private static class {binder}", () =>
            code.Block("public static void Bind(LuaClass c)", () =>
                new MemberWriter(code, rules, export.ShortName).Write(members)));
        code.Line();

        // A generic class has no table of its own, but the closed forms that members hand out get their members.
        foreach (var type in members.Select(ResultOf).OfType<INamedTypeSymbol>())
        {
            // The type is noted before its own binder is written, so a generic class whose members
            // return the same closed form does not recurse forever.
            if (!rules.IsExportedGeneric(type) || !closedGenerics.Add(type))
                continue;
            var closed = new Export(type, type.Name, isStrict: false);
            WriteBinder(closed, "Members", reader.Read(closed));
        }

        // Events give null and are dropped by OfType; a void method gives a type that is not
        // generic and fails the test above.
        static ITypeSymbol? ResultOf(ISymbol member) =>
            (member as IMethodSymbol)?.ReturnType ?? (member as IPropertySymbol)?.Type ?? (member as IFieldSymbol)?.Type;
    }

    /// <summary>
    /// The typeof stands inside a lambda, so building the catalogue does not yet touch the exported
    /// type.
    /// </summary>
    private void AddEntry(Export export, string kind, string rest) => entries.Add(
        $"new(\"{export.LuaName}\", \"{export.Type.RuntimeName()}\", LuaExportKind.{kind}, "
        + $"static () => typeof({export.Type.Code()}), {rest}),");
}
