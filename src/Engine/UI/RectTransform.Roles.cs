namespace Engine.UI;

// Components enter themselves here, so that drawing and hit testing can walk the tree without searching for them.
public sealed partial class RectTransform
{
    internal Canvas? Canvas { get; set; }

    internal Graphic? Graphic { get; set; }

    internal CanvasGroup? Group { get; set; }

    internal Mask? Mask { get; set; }

    internal bool ClipsChildren { get; set; }

    internal bool IsLayoutPending { get; set; }

    /// <summary>Whether a walk of the given canvas stops here, at a canvas that is switched off or sorts by itself.</summary>
    internal bool IsApartFrom(Canvas walked) => Canvas != walked && Canvas is { Enabled: false } or { OverrideSorting: true };
}
