namespace LuaBinding;

/// <summary>The name under which scripts call a method, where C# already uses that name for another member.</summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class LuaNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
