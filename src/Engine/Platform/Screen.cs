namespace Engine;

/// <summary>The drawing area, in pixels from its bottom left corner.</summary>
public static class Screen
{
    public static int Width => GameEngine.Current.ScreenSize.X;

    public static int Height => GameEngine.Current.ScreenSize.Y;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi => Application.Facts.Dpi;

    public static bool KeepAwake
    {
        get => GameEngine.Current.Shell.KeepAwake;
        set => GameEngine.Current.Shell.KeepAwake = value;
    }

    public static bool FullScreen
    {
        get => GameEngine.Current.Shell.FullScreen;
        set => GameEngine.Current.Shell.FullScreen = value;
    }

    /// <summary>Changes the size of the drawing area, by the next frame. On a desktop that resizes the window.</summary>
    public static void SetResolution(int width, int height) =>
        GameEngine.Current.Shell.Resize(new Vector2Int(Math.Max(width, 1), Math.Max(height, 1)));
}
