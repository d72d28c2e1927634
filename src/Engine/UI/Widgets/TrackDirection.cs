/*
 * Directions for TrackWidget, whose Axis compares by order, so horizontal ones stay first.
 */
namespace Engine.UI;

public enum TrackDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
