namespace Engine;

/// <summary>Lets templates set, and copies keep, a field or property that is not public.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class SavedAttribute : Attribute;
