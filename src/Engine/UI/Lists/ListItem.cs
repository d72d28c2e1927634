namespace Engine.UI;

/// <summary>One row of a <see cref="ListView"/>. It is used again for other indexes as the list scrolls.</summary>
public sealed class ListItem : UIBehaviour
{
    /// <summary>The index shown, from 0; -1 while the item is idle.</summary>
    public int Index { get; internal set; } = -1;

    public string TemplateName { get; internal set; } = "";
}
