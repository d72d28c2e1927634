using LuaBinding;

namespace ScriptReference;

/// <summary>A type as the reference shows it: the generated description, with what scripts make of their own.</summary>
/// <param name="Type">Its name, kind, base and members.</param>
/// <param name="IsTable">Whether scripts reach it as a table under its name; otherwise it only names values.</param>
/// <param name="Operators">Operators of a value type, as <c>add(Engine.Vector3): Engine.Vector3</c>.</param>
/// <param name="Summary">A line on what it is, for types that scripts make.</param>
public sealed record ApiType(LuaReferenceType Type, bool IsTable = true, IReadOnlyList<string>? Operators = null, string? Summary = null)
{
    public string Name => Type.LuaName;

    /// <summary>The first part of the name: a global table or class.</summary>
    public string Root => Name.Split('.')[0];
}

/// <summary>Everything that the reference shows, sorted.</summary>
public sealed class ApiModel
{
    private ApiModel(List<ApiType> types, List<LuaReferenceMember> globals)
    {
        Types = types;
        Globals = globals;
    }

    /// <summary>Each type once, sorted by name, with the extension methods of other assemblies among its members.</summary>
    public IReadOnlyList<ApiType> Types { get; }

    /// <summary>Global functions and values that are not tables of types.</summary>
    public IReadOnlyList<LuaReferenceMember> Globals { get; }

    public static readonly StringComparer Order = StringComparer.OrdinalIgnoreCase;

    /// <summary>The names of the globals that scripts find in a started state, tables of types among them.</summary>
    public IEnumerable<string> GlobalNames =>
        Types.Where(type => type.IsTable).Select(type => type.Root).Concat(Globals.Select(global => global.Name)).Distinct();

    public static ApiModel Load()
    {
        var generated = Engine.Lua.LuaReference.Types.Concat(Host.LuaReference.Types);
        var types = new Dictionary<string, ApiType>();
        foreach (var type in generated.Select(type => new ApiType(type)).Concat(ScriptMade.Types))
        {
            if (!types.TryGetValue(type.Name, out var known))
                types[type.Name] = type;
            else if (type.Type.Kind == LuaExportKind.Members || known.Type.Kind == LuaExportKind.Members)
                types[type.Name] = Merge(known, type);
            else
                throw new InvalidOperationException($"Two types are exported as {type.Name}.");
        }
        var sorted = types.Values.OrderBy(type => type.Name, Order).ThenBy(type => type.Name, StringComparer.Ordinal).ToList();
        return new ApiModel([.. sorted.Select(Sorted)], [.. ScriptMade.Globals.OrderBy(global => global.Name, Order)]);
    }

    /// <summary>Whether the name is that of a delegate type, whose values are functions.</summary>
    public LuaReferenceMember? DelegateSignature(string name) =>
        Types.FirstOrDefault(type => type.Name == name && type.Type.Kind == LuaExportKind.Delegate)?.Type.Members[0];

    private static ApiType Merge(ApiType first, ApiType second)
    {
        var (main, extra) = first.Type.Kind == LuaExportKind.Members ? (second, first) : (first, second);
        return main with { Type = main.Type with { Members = [.. main.Type.Members, .. extra.Type.Members] } };
    }

    /// <summary>Constructors, then variables, methods and events by name; overloads keep their order.</summary>
    private static ApiType Sorted(ApiType type) => type with
    {
        Type = type.Type with
        {
            Members = type.Type.Kind == LuaExportKind.Enum
                ? type.Type.Members
                : [.. type.Type.Members.OrderBy(member => Rank(member.Kind)).ThenBy(member => member.Name, Order)],
        },
    };

    private static int Rank(LuaMemberKind kind) => kind switch
    {
        LuaMemberKind.Constructor => 0,
        LuaMemberKind.Constant or LuaMemberKind.Variable or LuaMemberKind.Indexer => 1,
        LuaMemberKind.Method => 2,
        _ => 3,
    };
}
