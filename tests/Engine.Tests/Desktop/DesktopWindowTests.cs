using System.Runtime.InteropServices;
using Engine.Desktop;
using SDL;
using static SDL.SDL3;

namespace Engine.Tests.Desktop;

public sealed unsafe class DesktopWindowTests
{
    // While another thread holds the window's context, a swap fails with SDL's reason, and so does taking the context back as
    // the player exits; the window still lets go of the context, itself and the display.
    [Fact]
    public void AWindowTellsWhatItCannotDoAndStillCloses()
    {
        // SDL lets go of its EGL as the display closes, while the other thread still holds the context through it.
        NativeLibrary.Load("libEGL.so.1");
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        var window = new DesktopWindow("Closing", new Vector2Int(64, 64));
        var (screen, context) = ((nint)SDL_GL_GetCurrentWindow(), (nint)SDL_GL_GetCurrentContext());
        using var held = new ManualResetEventSlim();
        using var closed = new ManualResetEventSlim();
        var holder = new Thread(() =>
        {
            // The context is free once the thread that shows frames has shown the one presented.
            while (!SDL_GL_MakeCurrent((SDL_Window*)screen, (SDL_GLContextState*)context))
                Thread.Sleep(1);
            held.Set();
            closed.Wait();
            OffscreenContext.ReleaseThread();
        });
        window.Graphics.Present();
        holder.Start();
        held.Wait();

        var swap = Assert.Throws<DesktopException>(((IScreenContext)window).Show);
        var close = Assert.Throws<DesktopException>(window.Dispose);
        closed.Set();
        holder.Join();
        Assert.StartsWith("The window's picture cannot be shown: ", swap.Message);
        Assert.StartsWith("The window's GL context cannot change threads: ", close.Message);
        Assert.Equal(0u, (uint)SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO));
    }
}
