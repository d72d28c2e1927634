namespace LuaBinding;

/// <summary>An argument as scripts give it.</summary>
/// <param name="Name">Its name in the declaration.</param>
/// <param name="Type">Its type in the names that scripts see (<c>number</c>, <c>Engine.Vector3</c>, <c>fun(...)</c>).</param>
/// <param name="IsOptional">Whether it may be left out.</param>
/// <param name="IsRest">Whether it takes all the arguments that remain.</param>
public sealed record LuaReferenceParameter(string Name, string Type, bool IsOptional = false, bool IsRest = false);
