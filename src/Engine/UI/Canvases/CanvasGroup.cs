namespace Engine.UI;

/// <summary>Fades its object and all below it, and switches their input, as one.</summary>
public sealed class CanvasGroup : UIBehaviour
{
    public float Alpha { get; set => field = MathUtil.Saturate(value); } = 1;

    public bool Interactable { get; set => Set(ref field, value); } = true;

    /// <summary>When off, pointers pass through the group.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set => Set(ref field, value); }

    internal static bool AllowsInteraction(Transform transform) => GroupState.At(transform).Interactable;

    protected override void OnEnable()
    {
        RectTransform.Group = this;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        RectTransform.Group = null;
        base.OnDisable();
    }

    protected override void Invalidate() => Transform.ForEachBelow<Selectable>(static widget => widget.ShowState());
}
