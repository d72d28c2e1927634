/// <summary>The label under which an editor shows a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DescriptionAttribute(string labelName) : Attribute
{
    public string labelName { get; } = labelName;
}
