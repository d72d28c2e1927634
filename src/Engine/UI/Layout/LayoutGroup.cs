namespace Engine.UI;

/// <summary>Places the active children of its object.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutElement
{
    private readonly List<RectTransform> _members = [];

    /// <summary>The room kept free at the left, bottom, right and top edge.</summary>
    public Vector4 Padding { get; set => Set(ref field, value); }

    public Alignment ChildAlignment { get; set => Set(ref field, value); }

    public abstract LayoutSize Measure(Axis axis);

    private protected List<RectTransform> FindMembers()
    {
        _members.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is RectTransform { SceneObject.ActiveSelf: true } child
                && child.SceneObject.Enabled<LayoutElement>() is not { IgnoreLayout: true })
                _members.Add(child);
        }
        return _members;
    }

    private protected float PaddingOn(Axis axis) => axis == Axis.Horizontal ? Padding.X + Padding.Z : Padding.Y + Padding.W;

    private protected float RoomOn(Axis axis) => RectTransform.Size.On(axis) - PaddingOn(axis);

    /// <summary>Where content of the given length begins, from the left or the top.</summary>
    private protected float StartOf(Axis axis, float length) =>
        (axis == Axis.Horizontal ? Padding.X : Padding.W) + (RoomOn(axis) - length) * ChildAlignment.Share(axis);
}
