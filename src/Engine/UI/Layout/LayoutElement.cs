namespace Engine.UI;

/// <summary>Overrides the sizes that the object's other components ask for. A negative figure overrides nothing.</summary>
public sealed class LayoutElement : UIBehaviour, ILayoutElement
{
    /// <summary>Makes the parent's layout group leave this object alone.</summary>
    public bool IgnoreLayout { get; set => Set(ref field, value); }

    public float MinWidth { get; set => Set(ref field, value); } = -1;

    public float MinHeight { get; set => Set(ref field, value); } = -1;

    public float PreferredWidth { get; set => Set(ref field, value); } = -1;

    public float PreferredHeight { get; set => Set(ref field, value); } = -1;

    public float FlexibleWidth { get; set => Set(ref field, value); } = -1;

    public float FlexibleHeight { get; set => Set(ref field, value); } = -1;

    public LayoutSize Measure(Axis axis) => axis == Axis.Horizontal
        ? new(MinWidth, PreferredWidth, FlexibleWidth)
        : new(MinHeight, PreferredHeight, FlexibleHeight);

    protected override void Invalidate() => Layout.SetDirty(RectTransform);
}
