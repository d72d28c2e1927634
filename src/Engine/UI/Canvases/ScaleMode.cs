namespace Engine.UI;

public enum ScaleMode
{
    /// <summary>Follows the screen's width, its height or something between, as <see cref="CanvasScaler.Match"/> says.</summary>
    Match,

    /// <summary>The canvas is never smaller than the reference size.</summary>
    Expand,

    /// <summary>The canvas is never larger than the reference size.</summary>
    Shrink,
}
