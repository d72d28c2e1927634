using Microsoft.CodeAnalysis;

namespace LuaBinding.Generator;

/// <summary>Names types as scripts see them: <c>number</c>, <c>string</c>, <c>Engine.Vector3</c>, <c>fun(x: integer)</c>.</summary>
internal sealed class LuaTypeNames(ExportRules rules)
{
    /// <summary>Structures that the engine's binding gives scripts as plain tables of its own, with no wrappers.</summary>
    private static readonly Dictionary<string, string> PlainValues = new()
    {
        ["System.Numerics.Vector2"] = "Engine.Vector2",
        ["System.Numerics.Vector3"] = "Engine.Vector3",
        ["System.Numerics.Vector4"] = "Engine.Vector4",
        ["System.Numerics.Quaternion"] = "Engine.Quaternion",
        ["Engine.Color"] = "Engine.Color",
    };

    /// <summary>The type, marked with <c>?</c> where nil is accepted or given.</summary>
    public string Of(ITypeSymbol type, ISymbol? holder = null)
    {
        var name = Bare(type);
        return name != "any" && type.AllowsNil(holder) ? name + "?" : name;
    }

    /// <summary>What a script passes for an argument of the type: a text or an array stands in for a read-only span.</summary>
    public string OfArgument(IParameterSymbol parameter) => parameter.Type.SpanItem() switch
    {
        null => Of(parameter.Type, parameter),
        { SpecialType: SpecialType.System_Char } => "string",
        var item => Bare(item) + "[]",
    };

    /// <summary>The signature of a function that a delegate of the type stands for.</summary>
    public string Signature(IMethodSymbol invoke)
    {
        var parameters = string.Join(", ", invoke.Parameters.Select(parameter => $"{parameter.Name}: {Of(parameter.Type, parameter)}"));
        return invoke.ReturnsVoid ? $"fun({parameters})" : $"fun({parameters}): {Of(invoke.ReturnType)}";
    }

    private string Bare(ITypeSymbol type)
    {
        if (type is IArrayTypeSymbol array)
            return Bare(array.ElementType) + "[]";
        if (type is not INamedTypeSymbol named)
            return "any";
        if (named.OriginalDefinition.SpecialType == SpecialType.System_Nullable_T)
            return Bare(named.TypeArguments[0]);
        switch (named.SpecialType)
        {
            case SpecialType.System_Boolean:
                return "boolean";
            case SpecialType.System_Char or SpecialType.System_String:
                return "string";
            case SpecialType.System_Int64 or SpecialType.System_UInt64:
                return "int64";
            case SpecialType.System_Single or SpecialType.System_Double or SpecialType.System_Decimal:
                return "number";
            case SpecialType.System_Object:
                return "any";
            case >= SpecialType.System_SByte and <= SpecialType.System_UInt32:
            case SpecialType.System_IntPtr or SpecialType.System_UIntPtr:
                return "integer";
        }
        var runtimeName = named.RuntimeName();
        if (PlainValues.TryGetValue(runtimeName, out var plain))
            return plain;
        switch (runtimeName)
        {
            case "LuaBinding.LuaBytes":
                return "string";
            case "LuaBinding.LuaFunction":
                return "function";
            case "LuaBinding.LuaTable" or "System.Type":
                return "table";
        }
        if (rules.LuaNameOf(named) is { } exported)
            return exported;
        if (named.TypeKind == TypeKind.Enum)
            return "integer";
        if (named.TypeKind == TypeKind.Delegate && named.DelegateInvokeMethod is { } invoke)
            return Signature(invoke);
        return CollectionOf(named) ?? "any";
    }

    /// <summary>Lists and sets cross as sequences, maps as maps; either is accepted as a table.</summary>
    private string? CollectionOf(INamedTypeSymbol type)
    {
        if (type.ContainingNamespace?.ToDisplayString() != "System.Collections.Generic")
            return null;
        return (type.Name, type.TypeArguments.Length) switch
        {
            ("Dictionary" or "IDictionary" or "IReadOnlyDictionary", 2) =>
                $"table<{Bare(type.TypeArguments[0])}, {Bare(type.TypeArguments[1])}>",
            ("List" or "HashSet" or "IList" or "ICollection" or "IEnumerable" or "IReadOnlyList" or "IReadOnlyCollection"
                or "ISet" or "IReadOnlySet", 1) => Bare(type.TypeArguments[0]) + "[]",
            _ => null,
        };
    }
}
