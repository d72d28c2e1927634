namespace Engine;

/// <summary>Keeps a public field or property out of templates and copies.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class TransientAttribute : Attribute;
