namespace Engine.UI;

public enum CanvasMode
{
    /// <summary>Fills the screen, over everything that cameras draw. A world unit is a pixel.</summary>
    Overlay,

    /// <summary>Fills a camera's view and is sorted among its renderers. Without a camera it is an overlay.</summary>
    Camera,

    /// <summary>Stands in the scene like any other object.</summary>
    World,
}
