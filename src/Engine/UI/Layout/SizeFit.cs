/*
 * Chooses the measured figure that SizeFitter applies; None leaves the size alone.
 */
namespace Engine.UI;

public enum SizeFit
{
    None,
    Min,
    Preferred,
}
