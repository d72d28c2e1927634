namespace Engine.UI;

/// <summary>A component that sets rectangles during layout.</summary>
public abstract class LayoutController : UIBehaviour
{
    internal abstract void Arrange(Axis axis);

    protected override void Invalidate() => Layout.SetDirty(RectTransform);
}
