namespace Engine.UI;

public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Around the centre, from the top.</summary>
    Clockwise,
    Anticlockwise,
}
