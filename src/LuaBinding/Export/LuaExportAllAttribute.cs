namespace LuaBinding;

/// <summary>
/// Exports every public type of the assembly that holds <paramref name="anyType"/>, all in one Lua table, with camelCase fields
/// and properties. What scripts cannot use, or is marked as never browsable, is left out without complaint.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class LuaExportAllAttribute(Type anyType, string table) : Attribute
{
    public Type AnyType { get; } = anyType;

    public string Table { get; } = table;

    /// <summary>Types to leave out, such as those that scripts know as plain values.</summary>
    public Type[] Except { get; set; } = [];
}
