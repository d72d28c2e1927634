public sealed partial class WorldMgr
{
    private const int LowWidth = 1280;
    private const int LowHeight = 720;

    /// <summary>The graphics quality level, kept in the preferences.</summary>
    public static int videoLevel
    {
        get => Preferences.GetInt("videoLevel", 4);
        set => Preferences.SetInt("videoLevel", value);
    }

    /// <summary>
    /// Keeps the resolution, or lowers it to 1280 x 720 where both sides are larger. The window stands for the handheld's whole
    /// screen, so it stays a window: filling the monitor would force the monitor's resolution on the game.
    /// </summary>
    public void SetScreenWH(bool islow)
    {
        if (!islow)
            Screen.SetResolution(Screen.Width, Screen.Height);
        else if (Screen.Width > LowWidth && Screen.Height > LowHeight)
            Screen.SetResolution(LowWidth, LowHeight);
    }

    public void SeTargetFrame(int num) => Application.TargetFrameRate = num;

    public void AppOut() => Application.Quit();

    /// <summary>Hands an address to the platform. One that cannot be opened is no error.</summary>
    public void OpenURL(string? url)
    {
        if (!string.IsNullOrEmpty(url))
            Application.OpenUrl(url);
    }
}
