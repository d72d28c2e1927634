namespace LuaBinding;

/// <summary>Scripts get no <c>New</c> for this type or its subclasses, here or in assemblies that refer to this one.</summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class LuaNoConstructorAttribute(Type type) : Attribute
{
    public Type Type { get; } = type;
}
