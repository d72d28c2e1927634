/// <summary>
/// Names the label presets; the numbers are explicit and have gaps, as between 7 and 10.
/// </summary>
public enum UILabelStyle
{
    Custom = 0,
    TitleYellow = 1,
    ContentBrown = 2,
    ContentYellow = 3,
    ContentWhite = 4,
    ButtonBlue = 5,
    ButtonYellow = 6,
    ContentDeepRed = 7,
    WhiteBrownOutline = 10,
    WhiteBlueOutline = 11,
    WhiteGreenOutLine = 12,
    ContentGreen = 21,
    ContentBlue = 22,
}
