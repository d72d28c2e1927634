namespace Engine.UI;

/// <summary>A component with a say in its object's size. It calls <see cref="Layout.SetDirty"/> when that changes.</summary>
public interface ILayoutElement
{
    /// <summary>Widths are settled before heights are asked for, so a height may depend on the rectangle's width.</summary>
    LayoutSize Measure(Axis axis);
}
