/*
 * Passes the engine's clipboard, screen and text input requests on to SDL for this window, once
 * Attach has made it the engine's shell. Sizes and areas arrive in pixels while SDL wants window
 * units, so both are divided by the window's pixel density.
 */
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

public sealed unsafe partial class DesktopWindow : IPlatformShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool FullScreen
    {
        get => SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(_window, value);
    }

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"Cannot open {url}: {SDL_GetError()}");
    }

    public void Resize(Vector2Int size)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        // At a density of 2, a request for 1600 by 900 pixels makes a window of 800 by 450 units.
        SDL_SetWindowSize(_window, (int)MathF.Round(size.X / density), (int)MathF.Round(size.Y / density));
    }

    public void StartTextInput(Rect area)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        // The area's y grows upward and SDL's grows downward, so its top edge lies at the height
        // less YMax: 1080 - 300 gives 780.
        var corner = new Vector2(area.X, PixelSize.Y - area.YMax) / density;
        var size = area.Size / density;
        var inWindow = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(_window, &inWindow, 0);
        SDL_StartTextInput(_window);
    }

    public void StopTextInput() => SDL_StopTextInput(_window);
}
