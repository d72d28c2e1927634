/*
 * Walks from an exported type up through its bases and returns the members to be wrapped. Each
 * member must pass IsCandidate, be the first of its signature, not be hidden and not already be
 * inherited from an exported base. Close then replaces a generic method by a concrete form, and
 * CanBind checks the types that would cross to Lua. A refused member is left out; an error is
 * reported as well if a strict export declares it itself.
 */
using Microsoft.CodeAnalysis;

namespace LuaBinding.Generator;

/// <summary>Decides which members of an exported type get a wrapper.</summary>
internal sealed class MemberReader(ExportRules rules, Action<Diagnostic> report)
{
    private static readonly DiagnosticDescriptor CannotBind = new(
        "LUA001", "A member cannot be given to scripts", "'{0}' cannot be given to scripts: {1}; mark it [LuaHidden]",
        "Lua", DiagnosticSeverity.Error, isEnabledByDefault: true);

    /// <summary>
    /// Matched by name alone, so every method with one of these names is left out, whatever its
    /// parameters.
    /// </summary>
    private static readonly string[] RecordPlumbing = ["Deconstruct", "Equals"];

    /// <summary>
    /// The type's own members and those of its bases up to the first exported one, from which the rest is inherited at run
    /// time. A name that is overloaded across that line brings all its forms.
    /// </summary>
    public List<ISymbol> Read(Export export)
    {
        var members = new List<ISymbol>();
        var seen = new HashSet<string>();
        var isInherited = false;
        foreach (var level in export.Type.Lineage())
        {
            var isOwn = SymbolEqualityComparer.Default.Equals(level, export.Type);
            // Nothing is read from the first framework base upwards, but an exported type that
            // itself belongs to the framework still gives its own members.
            if (!isOwn && level.IsFramework())
                break;
            isInherited |= !isOwn && rules.IsExported(level);
            foreach (var member in level.GetMembers().Where(member => IsCandidate(member, isOwn, export)))
            {
                // The signature is noted before the hidden test on purpose: a hidden member of a
                // derived class also blocks the base's member of the same signature, which would
                // otherwise be bound in its place.
                if (!seen.Add(Signature(member)) || member.IsHidden() || (!isOwn && level.IsHidden()))
                    continue;
                // If a class declares Move(int) and its exported base Move(string), both are
                // wrapped here, because the derived class's Move would otherwise cover the base's
                // in Lua. A base method with no namesake is left to inheritance.
                if (isInherited && !(member is IMethodSymbol && members.Any(other => other.Name == member.Name)))
                    continue;
                if (Close(member) is { } closed && CanBind(closed, export.IsStrict && isOwn, export))
                    members.Add(closed);
            }
        }
        return members;
    }

    private static ISymbol? Overridden(ISymbol member) => member switch
    {
        IMethodSymbol method => method.OverriddenMethod,
        IPropertySymbol property => property.OverriddenProperty,
        IEventSymbol @event => @event.OverriddenEvent,
        _ => null,
    };

    /// <summary>
    /// Parameter types and arity tell overloads apart. Other members go by name alone, so a derived
    /// property covers the base's even if its type differs.
    /// </summary>
    private static string Signature(ISymbol member) => member is IMethodSymbol method
        ? $"{method.Name}`{method.Arity}({string.Join(",", method.Parameters.Select(parameter => parameter.Type.Code()))})"
        : member.Name;

    /// <summary>
    /// Scripts cannot name type arguments. A generic method is bound only where its argument gives the type and a class
    /// constraint can stand in for it, and no plain method has its name.
    /// </summary>
    private static ISymbol? Close(ISymbol member)
    {
        if (member is not IMethodSymbol { IsGenericMethod: true } method)
            return member;
        var variable = method.TypeParameters[0];
        var isClosable = method.Arity == 1 && !variable.HasConstructorConstraint
            && variable.ConstraintTypes.Length == 1
            && variable.ConstraintTypes[0] is INamedTypeSymbol { TypeKind: TypeKind.Class, IsGenericType: false }
            && method.Parameters.Any(parameter => SymbolEqualityComparer.Default.Equals(parameter.Type, variable))
            && !method.ContainingType.GetMembers(method.Name).Any(other => other is IMethodSymbol { IsGenericMethod: false });
        // With T constrained to a class Widget, Find(T item) becomes Find(Widget item). A method
        // that cannot be closed gives null and is skipped without a report, even on a strict
        // export.
        return isClosable ? method.Construct(variable.ConstraintTypes[0]) : null;
    }

    /// <summary>
    /// Returns the reason for a refusal, or null if the type may cross. Arrays are judged by their
    /// items. A hidden type is a problem only where the export is not strict.
    /// </summary>
    private static string? ProblemWith(ITypeSymbol type, bool isStrict) => type switch
    {
        IPointerTypeSymbol or IFunctionPointerTypeSymbol => "a pointer cannot cross to Lua",
        { IsRefLikeType: true } => $"{type.Name} lives on the stack only",
        IArrayTypeSymbol array => ProblemWith(array.ElementType, isStrict),
        _ when !isStrict && type.IsHidden() => $"{type.Name} is hidden",
        _ => null,
    };

    private bool IsCandidate(ISymbol member, bool isOwn, Export export)
    {
        if (!member.IsPublic())
            return false;
        if (member is IMethodSymbol { MethodKind: MethodKind.Constructor })
        {
            // Constructors are not inherited, so a base's never count. Required members anywhere
            // in the lineage rule them out too, because the wrapper writes a plain "new" with
            // arguments and no initializer.
            return isOwn && !export.Type.IsAbstract && rules.IsConstructed(export.Type)
                && !export.Type.Lineage().SelectMany(level => level.GetMembers())
                    .Any(other => other is IFieldSymbol { IsRequired: true } or IPropertySymbol { IsRequired: true });
        }
        // Climbs the whole chain of overrides, since the exported or hidden declaration may lie
        // several levels up.
        for (var root = Overridden(member); root != null; root = Overridden(root))
        {
            // The base's wrapper reaches an override by itself.
            if (rules.IsExported(root.ContainingType) || root.IsHidden())
                return false;
            // Overrides of what object declares end here: ToString is kept for strict exports,
            // while GetHashCode is dropped.
            if (root.ContainingType.SpecialType != SpecialType.None)
                return member.Name == nameof(ToString) && export.IsStrict;
        }
        // Asking for ordinary methods keeps out property accessors and operators. An indexer may
        // have one parameter at most.
        return member switch
        {
            IMethodSymbol method => method is { MethodKind: MethodKind.Ordinary, CanBeReferencedByName: true }
                && !RecordPlumbing.Contains(method.Name),
            IPropertySymbol property => property.Parameters.Length <= 1,
            _ => member is IFieldSymbol or IEventSymbol,
        };
    }

    private bool CanBind(ISymbol member, bool isReported, Export export)
    {
        IEnumerable<ITypeSymbol> types = member switch
        {
            IMethodSymbol method => [method.ReturnType, .. method.Parameters.Select(Carried)],
            IPropertySymbol property => [property.Type, .. property.Parameters.Select(Carried)],
            IFieldSymbol field => [field.Type],
            _ => [((IEventSymbol)member).Type],
        };
        // Stops at the first problem, so a member with two bad types is reported for one of them.
        var problem = types.Select(type => ProblemWith(type, export.IsStrict)).FirstOrDefault(text => text != null);
        if (problem != null && isReported)
            report(Diagnostic.Create(CannotBind, member.Locations.FirstOrDefault(place => place.IsInSource), member, problem));
        return problem == null;

        static ITypeSymbol Carried(IParameterSymbol parameter) =>
            (parameter.RefKind == RefKind.None ? parameter.Type.SpanItem() : null) ?? parameter.Type;
    }
}
