/*
 * Answers questions about Roslyn symbols for the generator: how a type is spelled, which name
 * scripts see, whether a member is hidden and whether nil is allowed. The methods are stateless
 * extensions that build on one another; IsHidden, for instance, goes through Has to Attributes.
 * Attributes and spans are recognised by simple name, without regard to their namespace.
 */
using Microsoft.CodeAnalysis;

namespace LuaBinding.Generator;

/// <summary>Small questions about symbols.</summary>
internal static class Symbols
{
    /// <summary>
    /// The value of EditorBrowsableState.Never. Roslyn reports an enum argument of an attribute as
    /// its underlying integer, so the comparison is with an int.
    /// </summary>
    private const int NeverBrowsable = 1;

    /// <summary>The type as generated code spells it.</summary>
    public static string Code(this ITypeSymbol type) => type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    /// <summary>The type as <see cref="Type.FullName"/> spells it, without type arguments.</summary>
    public static string RuntimeName(this INamedTypeSymbol type) => type switch
    {
        { ContainingType: { } outer } => $"{outer.RuntimeName()}+{type.MetadataName}",
        { ContainingNamespace.IsGlobalNamespace: true } => type.MetadataName,
        _ => $"{type.ContainingNamespace.ToDisplayString()}.{type.MetadataName}",
    };

    /// <summary>
    /// The name is given without its suffix: "LuaName" finds LuaNameAttribute.
    /// </summary>
    public static IEnumerable<AttributeData> Attributes(this ISymbol symbol, string name) =>
        symbol.GetAttributes().Where(attribute => attribute.AttributeClass?.Name == name + "Attribute");

    public static bool Has(this ISymbol symbol, string attribute) => symbol.Attributes(attribute).Any();

    /// <summary>
    /// A constructor is "New" whatever its attributes say. For other methods the first argument of
    /// LuaName wins if it is a string, and the C# name is the fallback.
    /// </summary>
    public static string LuaName(this IMethodSymbol method) => method.MethodKind == MethodKind.Constructor
        ? "New"
        : method.Attributes("LuaName").FirstOrDefault()?.ConstructorArguments.FirstOrDefault().Value as string ?? method.Name;

    /// <summary>
    /// Null when there is no argument or when it is not a named type; typeof(int[]) is an array
    /// symbol and gives null too.
    /// </summary>
    public static INamedTypeSymbol? TypeArgument(this AttributeData attribute) =>
        attribute.ConstructorArguments.FirstOrDefault().Value as INamedTypeSymbol;

    /// <summary>
    /// The cast to a nullable comes before FirstOrDefault so that an absent argument gives null,
    /// not a default TypedConstant that looks like a value.
    /// </summary>
    public static TypedConstant? Named(this AttributeData attribute, string name) =>
        attribute.NamedArguments.Where(pair => pair.Key == name).Select(pair => (TypedConstant?)pair.Value).FirstOrDefault();

    public static bool IsHidden(this ISymbol symbol) =>
        symbol.Has("LuaHidden") || symbol.Has("Obsolete")
        || symbol.Attributes("EditorBrowsable").Any(attribute =>
            attribute.ConstructorArguments.FirstOrDefault().Value is NeverBrowsable);

    /// <summary>
    /// Accepts null, so a property's missing getter or setter simply counts as not public.
    /// </summary>
    public static bool IsPublic(this ISymbol? symbol) => symbol?.DeclaredAccessibility == Accessibility.Public;

    /// <summary>
    /// Compares the whole first segment of the namespace: System.Text qualifies, Systems.Text does
    /// not. Arrays have no containing namespace and give false.
    /// </summary>
    public static bool IsFramework(this ITypeSymbol type) =>
        type.ContainingNamespace?.ToDisplayString().Split('.')[0] == nameof(System);

    /// <summary>The type and its bases, nearest first.</summary>
    public static IEnumerable<INamedTypeSymbol> Lineage(this INamedTypeSymbol type)
    {
        for (var level = type; level != null; level = level.BaseType)
            yield return level;
    }

    /// <summary>
    /// Recurses through namespaces and types alike, so nested types are found as well, each after
    /// the type that contains it. The container itself is not returned.
    /// </summary>
    public static IEnumerable<INamedTypeSymbol> AllTypes(this INamespaceOrTypeSymbol container) =>
        container.GetMembers().OfType<INamespaceOrTypeSymbol>()
            .SelectMany(member => member is INamedTypeSymbol type ? member.AllTypes().Prepend(type) : member.AllTypes());

    /// <summary>The type that Lua's value is converted to: an array or a text stands in for a read-only span.</summary>
    public static string CarrierCode(this ITypeSymbol type) => type.SpanItem() switch
    {
        null => type.Code(),
        { SpecialType: SpecialType.System_Char } => "string",
        var item => item.Code() + "[]",
    };

    public static ITypeSymbol? SpanItem(this ITypeSymbol type) =>
        type is INamedTypeSymbol { Name: "ReadOnlySpan", TypeArguments.Length: 1 } span ? span.TypeArguments[0] : null;

    /// <summary>A structure of the program's own: neither a number, nor a nullable value, nor a span.</summary>
    public static bool IsPlainStruct(this ITypeSymbol type) =>
        type is INamedTypeSymbol { TypeKind: TypeKind.Struct, SpecialType: SpecialType.None, IsRefLikeType: false }
        && !type.AllowsNil();

    /// <summary>Nil is accepted where the declaration allows null.</summary>
    public static bool AllowsNil(this ITypeSymbol type, ISymbol? holder = null) => type.IsValueType
        ? type.OriginalDefinition.SpecialType == SpecialType.System_Nullable_T
        : type.NullableAnnotation != NullableAnnotation.NotAnnotated || holder?.Has("AllowNull") == true;

    /// <summary>"LocalScale" becomes "localScale", "UV" becomes "uv" and "UIScale" becomes "uiScale".</summary>
    public static string CamelCase(this string name)
    {
        // In "UIScale" three capitals lead and a small letter follows, so the S is given back to
        // the next word: "ui" + "Scale". In "UVs" the remainder is just "s", a plural, so both
        // capitals are lowered and the result is "uvs". A name that starts with a small letter
        // stays as it is.
        var capitals = name.TakeWhile(char.IsUpper).Count();
        if (capitals > 1 && capitals < name.Length && char.IsLower(name[capitals]) && name.Substring(capitals) != "s")
            capitals--;
        return name.Substring(0, capitals).ToLowerInvariant() + name.Substring(capitals);
    }
}
