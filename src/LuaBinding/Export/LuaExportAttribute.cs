namespace LuaBinding;

/// <summary>
/// Gives scripts a type with its public members and nested types, under its own namespace and name. Members inherited from
/// bases that are not exported come with it. On an assembly, it exports a type that cannot carry the attribute itself.
/// </summary>
[AttributeUsage(
    AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum | AttributeTargets.Delegate
    | AttributeTargets.Assembly,
    AllowMultiple = true,
    Inherited = false)]
public sealed class LuaExportAttribute(Type? type = null) : Attribute
{
    public Type? Type { get; } = type;

    /// <summary>The dotted name that scripts use, when it is not the type's own.</summary>
    public string? Name { get; set; }
}
