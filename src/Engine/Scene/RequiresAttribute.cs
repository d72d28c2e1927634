namespace Engine;

/// <summary>Names a component that is added first if the object lacks it.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class RequiresAttribute(Type component) : Attribute
{
    public Type Component => component;
}
