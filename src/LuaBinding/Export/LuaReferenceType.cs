namespace LuaBinding;

/// <summary>
/// What scripts can reach of an exported type, in the names they see. The generator writes these, as
/// <c>LuaReference.Types</c>, from the same members as the wrappers, for the written reference and editor annotations.
/// </summary>
/// <param name="LuaName">The dotted name under which scripts find it.</param>
/// <param name="Kind">A class, enumeration or delegate; <see cref="LuaExportKind.Members"/> adds extension methods to a type.</param>
/// <param name="Base">The exported class whose members it inherits at run time, if any.</param>
/// <param name="Members">Its members; a delegate has one, <c>Invoke</c>, that gives its signature.</param>
public sealed record LuaReferenceType(string LuaName, LuaExportKind Kind, string? Base, IReadOnlyList<LuaReferenceMember> Members);
