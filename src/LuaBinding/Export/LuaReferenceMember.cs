namespace LuaBinding;

/// <summary>One member of an exported type, or one overload of a method.</summary>
/// <param name="Name">The name that scripts use.</param>
/// <param name="Kind">What it is.</param>
/// <param name="IsStatic">Whether it is reached on the class table rather than on an object.</param>
/// <param name="Parameters">A method's arguments, or an indexer's key.</param>
/// <param name="Results">
/// A method's results: what it returns, then its <c>out</c> and <c>ref</c> arguments. A variable's, indexer's or event's type.
/// </param>
/// <param name="IsWritable">Whether a variable or indexer can be assigned.</param>
/// <param name="Value">A constant's value.</param>
public sealed record LuaReferenceMember(
    string Name,
    LuaMemberKind Kind,
    bool IsStatic,
    IReadOnlyList<LuaReferenceParameter> Parameters,
    IReadOnlyList<string> Results,
    bool IsWritable = false,
    string? Value = null);
