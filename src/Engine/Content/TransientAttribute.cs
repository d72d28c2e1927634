namespace Engine;

/// <summary>Keeps a public field or property out of copies: it is derived from others, or only state of the moment.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class TransientAttribute : Attribute;
