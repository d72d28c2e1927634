/// <summary>The label presets.</summary>
public static class UILabelStyleInfoMgr
{
    /// <summary>
    /// Filled once by Init and only read after that. A style without an entry gives null from
    /// GetStyleInfo.
    /// </summary>
    private static readonly Dictionary<UILabelStyle, StyleInfo> s_style_dict = [];
    private static bool s_is_init;

    public static void Init()
    {
        if (s_is_init)
            return;
        s_is_init = true;
        // An entry with default values lets the lookup succeed, so Custom is not reported as a
        // missing style.
        s_style_dict[UILabelStyle.Custom] = new StyleInfo();
        Add(UILabelStyle.TitleYellow, 60, "FFEEAE", outline: "563428");
        Add(UILabelStyle.ContentBrown, 32, "7f2d00");
        Add(UILabelStyle.ContentYellow, 34, "FFEEAE");
        Add(UILabelStyle.ContentWhite, 42, "FFFFFF");
        Add(UILabelStyle.ButtonBlue, 32, "FFFFFF", outline: "0B6EA7");
        Add(UILabelStyle.ButtonYellow, 32, "FFFFFF", outline: "563428");
        Add(UILabelStyle.ContentDeepRed, 26, "dd3923", outline: "FFFFFF");
        Add(UILabelStyle.WhiteBrownOutline, 32, "ffffff", outline: "b24c0b");
        Add(UILabelStyle.WhiteBlueOutline, 32, "ffffff", outline: "0B6EA7");
        Add(UILabelStyle.ContentGreen, 32, "316E10");
        Add(UILabelStyle.ContentBlue, 32, "0b6ea7");
    }

    public static StyleInfo? GetStyleInfo(UILabelStyle label_style)
    {
        // Fills the table on the first lookup, so callers need not call Init themselves; later
        // calls return at once.
        Init();
        return s_style_dict.GetValueOrDefault(label_style);
    }

    /// <summary>The colour of hexadecimal digits; white when they are none.</summary>
    public static Color GetColor(string str_value) => Color.TryParse("#" + str_value, out var color) ? color : Color.White;

    /// <summary>
    /// Without an outline colour the distance is zero, so applying ContentBrown removes an existing
    /// outline, while TitleYellow gets one at (2, -2). No shadow offset is passed, so it stays
    /// zero, and applying any of these presets removes a plain shadow.
    /// </summary>
    private static void Add(UILabelStyle style, int size, string color, string? outline = null) => s_style_dict[style] = new(
        size,
        GetColor(color),
        outline_distance: outline is null ? Vector2.Zero : new Vector2(2, -2),
        outline_color: outline is null ? Color.White : GetColor(outline),
        shadow_color: Color.White);
}
