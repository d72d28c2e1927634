namespace LuaBinding;

/// <summary>An entry of a catalogue. It names its type rather than holding it, so that listing it loads nothing.</summary>
/// <param name="LuaName">The dotted name under which scripts find it.</param>
/// <param name="TypeName">The type's <see cref="Type.FullName"/>, or that of its generic definition.</param>
/// <param name="Kind">What sort of type it is.</param>
/// <param name="Resolve">Loads the type.</param>
/// <param name="Bind">Adds its members.</param>
/// <param name="Constants">An enumeration's values, as "A=1 B=2".</param>
public sealed record LuaExportedType(
    string LuaName, string TypeName, LuaExportKind Kind, Func<Type> Resolve, Action<LuaClass> Bind, string? Constants = null);
