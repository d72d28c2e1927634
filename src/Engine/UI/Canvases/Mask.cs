namespace Engine.UI;

/// <summary>Shows its object's descendants only where the object's own graphic is not clear.</summary>
public sealed class Mask : UIBehaviour
{
    /// <summary>Whether the graphic that gives the shape is seen too.</summary>
    public bool ShowGraphic { get; set; } = true;

    protected override void OnEnable() => RectTransform.Mask = this;

    protected override void OnDisable() => RectTransform.Mask = null;
}
