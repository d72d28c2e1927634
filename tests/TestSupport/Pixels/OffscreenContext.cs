/*
 * Wraps an EGL context that draws to an off-screen buffer. The constructor picks a configuration,
 * creates the context and calls Resize, which makes the first surface and leaves the context
 * current on the calling thread. A context can be current on only one thread at a time, so one
 * thread must call Release before another calls Hold. Each EGL call that can fail goes through
 * Check, which turns failure into an exception.
 */
using System.Runtime.InteropServices;
using Engine.Desktop;

namespace TestSupport;

/// <summary>
/// A GL 3.3 context with a screen of its own and no window. It goes to EGL directly, since SDL's video belongs to one
/// thread and tests run on many. As a screen, it shows a picture by waiting until it is drawn.
/// </summary>
public sealed partial class OffscreenContext : IDisposable, IScreenContext
{
    private const string Egl = "libEGL.so.1";
    private const int SurfacelessPlatform = 0x31DD, OpenGLApi = 0x30A2, End = 0x3038;
    private const int SurfaceType = 0x3033, PixelBuffer = 1, RenderableType = 0x3040, OpenGLBit = 8;
    private const int StencilSize = 0x3026, BufferSize = 0x3020, Height = 0x3056, Width = 0x3057;
    private const int MajorVersion = 0x3098, MinorVersion = 0x30FB, ProfileMask = 0x30FD, CoreProfile = 1;

    /// <summary>
    /// Shared by all contexts and opened once, even when several threads ask at the same time;
    /// Dispose therefore leaves it open.
    /// </summary>
    private static readonly Lazy<nint> Display = new(OpenDisplay);

    private readonly nint config;
    private readonly nint context;
    private nint surface;

    public OffscreenContext(int width, int height)
    {
        // The smallest colour buffer comes first, which is one without alpha, as in a window.
        int[] wanted = [SurfaceType, PixelBuffer, RenderableType, OpenGLBit, BufferSize, 24, StencilSize, 8, End];
        // The bound API is state of the thread, and eglCreateContext goes by it. Without this call
        // EGL would assume OpenGL ES.
        Check(eglBindAPI(OpenGLApi) != 0);
        // Finding no match still counts as success in EGL, so the number found is checked as well.
        Check(eglChooseConfig(Display.Value, wanted, out config, 1, out var found) != 0 && found > 0);
        context = eglCreateContext(Display.Value, config, 0, [MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, End]);
        Resize(width, height);
    }

    public static nint FindFunction(string name) => eglGetProcAddress(name);

    public void Hold() => Check(eglMakeCurrent(Display.Value, surface, surface, context) != 0);

    public void Release() => Check(eglMakeCurrent(Display.Value, 0, 0, 0) != 0);

    /// <summary>
    /// Blocks until the drawing is done, and acts on the context that the calling thread holds.
    /// </summary>
    public void Show() => Marshal.GetDelegateForFunctionPointer<Action>(FindFunction("glFinish"))();

    /// <summary>Lets go of the context that the calling thread holds, whatever made it current, such as a window.</summary>
    public static void ReleaseThread() => Check(eglReleaseThread() != 0);

    /// <summary>
    /// The new surface is made current before the old one is destroyed, so the context is never
    /// left with a surface that is gone. On the first call, from the constructor, old is 0 and
    /// there is nothing to destroy.
    /// </summary>
    public void Resize(int width, int height)
    {
        var old = surface;
        surface = eglCreatePbufferSurface(Display.Value, config, [Width, width, Height, height, End]);
        Hold();
        Check(old == 0 || eglDestroySurface(Display.Value, old) != 0);
    }

    /// <summary>
    /// Released first, because EGL puts off destroying a surface or context that is still current.
    /// The chain stops at the first step that fails.
    /// </summary>
    public void Dispose() => Check(eglMakeCurrent(Display.Value, 0, 0, 0) != 0
        && eglDestroySurface(Display.Value, surface) != 0 && eglDestroyContext(Display.Value, context) != 0);

    private static nint OpenDisplay()
    {
        var display = eglGetPlatformDisplay(SurfacelessPlatform, 0, 0);
        Check(eglInitialize(display, 0, 0) != 0);
        return display;
    }

    private static void Check(bool succeeded)
    {
        // The error code is read straight away, on the same thread, since EGL keeps only the
        // result of the thread's latest call.
        if (!succeeded)
            throw new InvalidOperationException($"EGL failed with 0x{eglGetError():X}. Is libegl1 installed?");
    }

    [LibraryImport(Egl)]
    private static partial int eglGetError();

    [LibraryImport(Egl)]
    private static partial nint eglGetPlatformDisplay(int platform, nint nativeDisplay, nint attributes);

    [LibraryImport(Egl)]
    private static partial int eglInitialize(nint display, nint major, nint minor);

    [LibraryImport(Egl)]
    private static partial int eglBindAPI(int api);

    [LibraryImport(Egl)]
    private static partial int eglChooseConfig(nint display, ReadOnlySpan<int> wanted, out nint config, int room, out int found);

    [LibraryImport(Egl)]
    private static partial nint eglCreateContext(nint display, nint config, nint shared, ReadOnlySpan<int> attributes);

    [LibraryImport(Egl)]
    private static partial nint eglCreatePbufferSurface(nint display, nint config, ReadOnlySpan<int> attributes);

    [LibraryImport(Egl)]
    private static partial int eglMakeCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(Egl)]
    private static partial int eglReleaseThread();

    [LibraryImport(Egl)]
    private static partial int eglDestroySurface(nint display, nint surface);

    [LibraryImport(Egl)]
    private static partial int eglDestroyContext(nint display, nint context);

    [LibraryImport(Egl, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint eglGetProcAddress(string name);
}
