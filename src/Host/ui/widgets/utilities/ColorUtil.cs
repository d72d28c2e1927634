/// <summary>The colours of item qualities 1 to 6: those ending in 32 for graphics, those ending in 16 for markup.</summary>
public static class ColorUtil
{
    /// <summary>
    /// The byte colours and the markup strings are set by hand and do not all agree: white, green
    /// and orange differ between the two sets. A change to one has no effect on the other.
    /// </summary>
    public static readonly Color32 white32 = new(255, 225, 225, 255);
    public static readonly Color32 green32 = new(100, 255, 70, 255);
    public static readonly Color32 blue32 = new(0, 156, 255, 255);
    public static readonly Color32 purple32 = new(180, 0, 255, 255);
    public static readonly Color32 orange32 = new(255, 200, 0, 255);
    public static readonly Color32 red32 = new(255, 0, 0, 255);
    public static readonly Color32 gray32 = new(128, 128, 128, 255);

    public static readonly string white16 = "#ffffff";
    public static readonly string green16 = "#00ff00";
    public static readonly string blue16 = "#009cff";
    public static readonly string purple16 = "#b400ff";
    public static readonly string orange16 = "#ff7600";
    public static readonly string red16 = "#ff0000";
    public static readonly string gray16 = "#808080";

    /// <summary>
    /// These use float channels from 0 to 1, unlike the byte channels above, and no quality maps to
    /// them.
    /// </summary>
    public static readonly Color gray = new(0.616f, 0.584f, 0.573f, 1);
    public static readonly Color yellow = new(1, 0.774f, 0.024f, 1);
    public static readonly Color brown = new(0.157f, 0.078f, 0.02f, 1);

    public static Color32 GetColor32(int quality) => Of(quality).Color;

    public static string GetColor16(int quality) => Of(quality).Markup;

    public static string SetTxtColor(string text, int quality) => SetTxtColor(text, GetColor16(quality));

    /// <summary>
    /// Both arguments go in as they are, so markup already inside the text stays active.
    /// </summary>
    public static string SetTxtColor(string text, string color) => $"<color='{color}'>{text}</color>";

    /// <summary>
    /// Both look-ups come through here, so a quality's two forms stay paired. Quality 1 has no case
    /// of its own: it falls to the default with values out of range, so 0 or 7 gives white instead
    /// of an exception.
    /// </summary>
    private static (Color32 Color, string Markup) Of(int quality) => quality switch
    {
        2 => (green32, green16),
        3 => (blue32, blue16),
        4 => (purple32, purple16),
        5 => (orange32, orange16),
        6 => (red32, red16),
        _ => (white32, white16),
    };
}
