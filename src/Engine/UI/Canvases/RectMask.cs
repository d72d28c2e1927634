namespace Engine.UI;

/// <summary>Shows its object's descendants only inside its upright rectangle. Cheaper than a mask.</summary>
public sealed class RectMask : UIBehaviour
{
    protected override void OnEnable() => RectTransform.ClipsChildren = true;

    protected override void OnDisable() => RectTransform.ClipsChildren = false;
}
