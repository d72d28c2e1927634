namespace LuaBinding;

/// <summary>Keeps a public member, a nested type, or all that a base class declares, from scripts.</summary>
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class LuaHiddenAttribute : Attribute;
