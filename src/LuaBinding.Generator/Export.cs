using Microsoft.CodeAnalysis;

namespace LuaBinding.Generator;

/// <summary>A type that scripts see.</summary>
/// <param name="type">The type.</param>
/// <param name="luaName">Its dotted name in Lua.</param>
/// <param name="isStrict">Whether a member that cannot be bound is an error; otherwise it is left out.</param>
internal sealed class Export(INamedTypeSymbol type, string luaName, bool isStrict)
{
    public INamedTypeSymbol Type { get; } = type;

    public string LuaName { get; } = luaName;

    public bool IsStrict { get; } = isStrict;

    /// <summary>What error messages call the class.</summary>
    public string ShortName => LuaName.Substring(LuaName.LastIndexOf('.') + 1);
}
