/*
 * Generates the source of a static class whose Types list describes the exports as nested
 * "new(...)" expressions. Write turns each entry into such an expression through Describe, drops
 * entries without a Lua name and emits one method for each that remains. Describe chooses the
 * shape for a symbol, Method and Parameter work out signatures, and Member assembles the text for
 * all of them. The CodeWriter is a field that accumulates output, so an instance is good for one
 * call of Write.
 */
using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace LuaBinding.Generator;

/// <summary>
/// Writes the <c>LuaReference</c> class: every type that the catalogue binds, with the members that got wrappers, in the names
/// that scripts see. Being written from the same members, it cannot say more or less than the wrappers do.
/// </summary>
internal sealed class ReferenceWriter(ExportRules rules)
{
    private readonly CodeWriter code = new();
    private readonly LuaTypeNames names = new(rules);

    public string Write(string assemblyName, List<(Export Export, string Kind, List<ISymbol> Members)> written)
    {
        // Descriptions are made before anything is written because the Types line must name them
        // all. OfType drops the nulls, so numbering follows what is left: three entries with the
        // second unnamed give T0 and T1.
        var types = written.Select(Describe).OfType<string>().ToList();
        code.FileHead(assemblyName);
        code.Line("/// <summary>What this assembly gives to scripts, described for people and editors.</summary>");
        code.Block("public static class LuaReference", () =>
        {
            code.Line("/// <summary>Each exported type once; a type that others extend appears again with those methods.</summary>");
            // The generated property has an expression body, so each read of Types calls the T
            // methods and builds the descriptions anew.
            code.Line($"public static global::System.Collections.Generic.IReadOnlyList<LuaReferenceType> Types => [{string.Join(", ", types.Select((_, i) => $"T{i}()"))}];");
            for (var i = 0; i < types.Count; i++)
            {
                code.Line();
                code.Line($"private static LuaReferenceType T{i}() => {types[i]};");
            }
        });
        return code.ToString();
    }

    private string? Describe((Export Export, string Kind, List<ISymbol> Members) entry)
    {
        var (export, kind, members) = entry;
        var type = export.Type;
        // A "Members" entry adds extension methods to a type and therefore goes by that type's own
        // Lua name. Either source may yield null, and the entry is then left out.
        var luaName = kind == "Members" ? rules.LuaNameOf(type) : export.LuaName;
        if (luaName == null)
            return null;
        // Enums and delegates are described from the type symbol itself, and the members list of
        // the entry is ignored for them. Enum constants that are hidden from scripts are skipped.
        var described = kind switch
        {
            "Enum" => type.GetMembers().OfType<IFieldSymbol>().Where(field => field.IsConst && !field.IsHidden())
                .Select(field => Member(field.Name, "Constant", true, [], ["integer"], value: Invariant(field.ConstantValue))),
            "Delegate" => [Method(type.DelegateInvokeMethod!, "Invoke", isExtension: false)],
            _ => members.Select(member => Describe(member, isExtension: kind == "Members")),
        };
        // Lineage begins with the type itself, hence the Skip. The nearest exported base is named
        // even when others lie between: for C : B : A with B not exported, C's base is A.
        var bases = kind == "Class" ? type.Lineage().Skip(1).FirstOrDefault(rules.IsExported) : null;
        var baseName = bases == null ? "null" : Literal(rules.LuaNameOf(bases)!);
        return $"new({Literal(luaName)}, LuaExportKind.{kind}, {baseName}, [{string.Join(", ", described)}])";
    }

    private string Describe(ISymbol member, bool isExtension)
    {
        var name = rules.LuaNameOf(member);
        // Order matters: constants are also fields and indexers are also properties, so the
        // narrower patterns come first. The last arm casts to an event, so a symbol of any further
        // kind would throw.
        return member switch
        {
            IMethodSymbol method => Method(method, method.LuaName(), isExtension),
            IFieldSymbol { IsConst: true } constant => Member(
                name, "Constant", true, [], [names.Of(constant.Type, constant)], value: Invariant(constant.ConstantValue)),
            IFieldSymbol field => Member(
                name, "Variable", field.IsStatic, [], [names.Of(field.Type, field)], !field.IsReadOnly),
            IPropertySymbol { IsIndexer: true } indexer => Member(
                "[]", "Indexer", false, [Parameter(indexer.Parameters[0])], [names.Of(indexer.Type, indexer)],
                MemberWriter.CanWrite(indexer)),
            IPropertySymbol property => Member(
                name, "Variable", property.IsStatic, [], [names.Of(property.Type, property)], MemberWriter.CanWrite(property)),
            _ => Member(name, "Event", member.IsStatic, [], [names.Of(((IEventSymbol)member).Type)]),
        };
    }

    private string Method(IMethodSymbol method, string name, bool isExtension)
    {
        var isConstructor = method.MethodKind == MethodKind.Constructor;
        var results = new List<string>();
        // A constructor's return type is void in Roslyn, so its result is taken from the
        // containing type, or "any" if that has no Lua name.
        if (isConstructor)
            results.Add(rules.LuaNameOf(method.ContainingType) ?? "any");
        else if (!method.ReturnsVoid)
            results.Add(names.Of(method.ReturnType, method));
        // Out and ref parameters become extra results after the return value, in declaration
        // order. "bool Find(string key, out int value)" gives two results and the single parameter
        // key, while a ref parameter appears on both sides.
        results.AddRange(method.Parameters.Where(parameter => parameter.RefKind is RefKind.Out or RefKind.Ref)
            .Select(parameter => names.Of(parameter.Type, parameter)));
        var parameters = method.Parameters.Skip(isExtension ? 1 : 0).Where(parameter => parameter.RefKind != RefKind.Out)
            .Select(Parameter).ToList();
        // An extension method is static in C#, but scripts call it on the object, so it is
        // described as an instance member and its first parameter is dropped above. A constructor
        // is reached through the class and counts as static.
        return Member(name, isConstructor ? "Constructor" : "Method", (method.IsStatic || isConstructor) && !isExtension,
            parameters, results);
    }

    private string Parameter(IParameterSymbol parameter)
    {
        // A rest parameter is described by its item, not its collection: both "params int[]" and
        // "params ReadOnlySpan<int>" give the name for int. It is flagged IsRest only, even if it
        // could also count as optional.
        var type = parameter.IsParams ? names.Of(RestItem(parameter.Type)) : names.OfArgument(parameter);
        var flags = parameter.IsParams ? ", IsRest: true" : parameter.IsOptional ? ", IsOptional: true" : "";
        return $"new({Literal(parameter.Name)}, {Literal(type)}{flags})";

        static ITypeSymbol RestItem(ITypeSymbol type) =>
            type is IArrayTypeSymbol array ? array.ElementType : ((INamedTypeSymbol)type).TypeArguments[0];
    }

    /// <summary>
    /// A null value means that the member has no constant, so the argument is omitted. A constant
    /// that is itself null arrives as the text "nil" instead.
    /// </summary>
    private static string Member(
        string name, string kind, bool isStatic, List<string> parameters, List<string> results, bool isWritable = false,
        string? value = null)
    {
        // Text constants are already quoted by Invariant and are quoted again here, so the quotes
        // survive into the description and the text "1" stays distinct from the number 1.
        var rest = (isWritable ? ", IsWritable: true" : "") + (value == null ? "" : $", Value: {Literal(value)}");
        return $"new({Literal(name)}, LuaMemberKind.{kind}, {(isStatic ? "true" : "false")}, [{string.Join(", ", parameters)}], "
            + $"[{string.Join(", ", results.Select(Literal))}]{rest})";
    }

    private static string Literal(string text) => SymbolDisplay.FormatLiteral(text, quote: true);

    /// <summary>
    /// The invariant culture keeps 0.5 from becoming "0,5" on a machine with other settings.
    /// Characters need their arm ahead of IFormattable, which char also implements on current .NET,
    /// or they would lose their quotes.
    /// </summary>
    private static string? Invariant(object? value) => value switch
    {
        null => "nil",
        bool truth => truth ? "true" : "false",
        string text => Literal(text),
        char letter => Literal(letter.ToString()),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString(),
    };
}
