using System.Runtime.InteropServices;
using Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

public sealed unsafe partial class DesktopWindow
{
    private const float PlainDpi = 96;
    private const float UsualRefreshRate = 60;
    private const int PausedPollMilliseconds = 100;

    private ulong _frameDue;

    /// <summary>Makes this window the engine's screen and shell. Comes before the first scene wakes.</summary>
    public void Attach(GameEngine engine)
    {
        engine.Shell = this;
        engine.Facts = engine.Facts with { Dpi = PlainDpi * Math.Max(SDL_GetWindowDisplayScale(_window), 1) };
        engine.ScreenSize = PixelSize;
        engine.Get<RenderSystem>().Device = Graphics;
        engine.Facts = engine.Facts with
        {
            GraphicsName = Graphics.Name,
            GraphicsVendor = Graphics.Vendor,
            GraphicsVersion = Graphics.Version,
        };
    }

    /// <summary>Steps the engine until it quits, the window is closed, or the process is asked to end.</summary>
    public void Run(GameEngine engine)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        while (!engine.QuitRequested)
        {
            SDL_Event next;
            while (SDL_PollEvent(&next))
                Handle(next, engine);
            if (engine.IsPaused)
            {
                SDL_WaitEventTimeout(null, PausedPollMilliseconds);
                continue;
            }
            engine.ScreenSize = PixelSize;
            engine.Step();
            // The frame is shown on a thread of its own as soon as the renderer has drawn it, so that it reaches the
            // screen whatever the next frame's scripts do, and they run meanwhile.
            Graphics.Present();
            WaitUntil(NextFrameDue(engine.TargetFrameRate));
        }

        // A second signal is let through, so that a script which hangs cannot keep the process alive.
        void Quit(PosixSignalContext signal) => (signal.Cancel, engine.QuitRequested) = (!engine.QuitRequested, true);
    }

    // A running deadline, so that oversleeping in one frame is made up for in the next. Waiting for the display is not
    // enough by itself: virtual screens and hidden windows never make the swap wait.
    private ulong NextFrameDue(int targetRate)
    {
        var period = (ulong)(1e9 / (targetRate > 0 ? targetRate : RefreshRate()));
        return _frameDue = Math.Max(_frameDue + period, SDL_GetTicksNS());
    }

    private static void WaitUntil(ulong due)
    {
        var now = SDL_GetTicksNS();
        if (due > now)
            SDL_DelayNS(due - now);
    }

    private float RefreshRate()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
    }
}
