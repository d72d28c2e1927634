using Engine.UI;

/// <summary>Notes whether a rectangle is to size itself in both directions. It resizes nothing.</summary>
public sealed class UIAutoWidth : Behaviour
{
    public RectTransform? rect;
    public bool allAuto;

    public void setWidhHightAuto(bool isAuto) => allAuto = isAuto;

    protected override void Start() => rect = Transform as RectTransform;
}
