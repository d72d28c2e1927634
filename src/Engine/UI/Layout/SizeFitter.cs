namespace Engine.UI;

/// <summary>Gives its object the size that its text, image or layout group asks for.</summary>
public sealed class SizeFitter : LayoutController
{
    public SizeFit Horizontal { get; set => Set(ref field, value); }

    public SizeFit Vertical { get; set => Set(ref field, value); }

    internal override void Arrange(Axis axis)
    {
        var fit = axis == Axis.Horizontal ? Horizontal : Vertical;
        if (fit == SizeFit.None)
            return;
        var size = Layout.Measure(RectTransform, axis);
        RectTransform.SetSize(axis, fit == SizeFit.Min ? size.Min : size.Preferred);
    }
}
