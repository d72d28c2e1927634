namespace LuaBinding;

/// <summary>
/// The types that one assembly exports. The generator writes one, as <c>LuaExports.Catalog</c>, for each assembly.
/// </summary>
public sealed record LuaCatalog(IReadOnlyList<LuaExportedType> Types);
