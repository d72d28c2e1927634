using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>A resizable native window with a GL context. It must be opened, run and disposed on the main thread.</summary>
public sealed unsafe partial class DesktopWindow : IDisposable, IScreenContext
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <exception cref="DesktopException">There is no display, or it cannot do OpenGL 3.3.</exception>
    public DesktopWindow(string title, Vector2Int size)
    {
        StartVideo(title);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(title, size.X, size.Y, Flags);
        _context = _window == null ? null : SDL_GL_CreateContext(_window);
        if (_context == null)
            throw new DesktopException($"OpenGL 3.3 is not available ({SDL_GetError()}): install libgl1 and libgl1-mesa-dri.");
        SDL_GL_SetSwapInterval(1);
        Graphics = new GlDevice(name => SDL_GL_GetProcAddress(name), this);
    }

    public GlDevice Graphics { get; }

    private Vector2Int PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2Int(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <exception cref="DesktopException">The context cannot be taken back; the window is closed all the same.</exception>
    public void Dispose()
    {
        try
        {
            Graphics.Dispose();
        }
        finally
        {
            SDL_GL_DestroyContext(_context);
            SDL_DestroyWindow(_window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    void IScreenContext.Hold() => Check(SDL_GL_MakeCurrent(_window, _context), "The window's GL context cannot change threads");

    void IScreenContext.Release() => Check(SDL_GL_MakeCurrent(_window, null), "The window's GL context cannot change threads");

    void IScreenContext.Show() => Check(SDL_GL_SwapWindow(_window), "The window's picture cannot be shown");

    private static void Check(bool succeeded, string failure)
    {
        if (!succeeded)
            throw new DesktopException($"{failure}: {SDL_GetError()}");
    }

    private static void StartVideo(string title)
    {
        try
        {
            SDL_SetHint(SDL_HINT_APP_NAME, title);
        }
        catch (DllNotFoundException)
        {
            throw new DesktopException("The SDL3 library is missing from the program's folder: build again with './run build'.");
        }
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The engine makes a finger of the mouse and a mouse of the first finger itself.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // Text fields show the text being composed; the input method shows its candidates.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // Left alone, SDL would fall back on a window that nobody sees. SDL_VIDEO_DRIVER still overrides this.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, DisplayServers.Order(Environment.GetEnvironmentVariable));
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DesktopException($"There is no display ({SDL_GetError()}): start from a desktop, or under 'xvfb-run'.");
    }
}
