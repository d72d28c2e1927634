using Engine;
using Engine.Desktop;
using Engine.Rendering;

namespace TestSupport;

/// <summary>
/// Gives any rig's engine the real renderer, drawing off screen, for as long as it lives. It belongs to the thread
/// that made it, so a test that uses one must not await. Shown as a window shows it, a frame that is presented is shown on
/// a thread of its own.
/// </summary>
public sealed class PixelScreen : IDisposable
{
    private readonly GameEngine engine;
    private readonly OffscreenContext context;

    public PixelScreen(GameEngine engine, int width, int height, bool shownAsAWindow = false)
    {
        this.engine = engine;
        context = new OffscreenContext(width, height);
        engine.ScreenSize = new Vector2Int(width, height);
        Device = new GlDevice(OffscreenContext.FindFunction, shownAsAWindow ? context : null);
        engine.Get<RenderSystem>().Device = Device;
    }

    public GlDevice Device { get; }

    public void Resize(int width, int height)
    {
        context.Resize(width, height);
        engine.ScreenSize = new Vector2Int(width, height);
    }

    /// <summary>What the last frame drew.</summary>
    public Screenshot Capture()
    {
        var (width, height) = (engine.ScreenSize.X, engine.ScreenSize.Y);
        var pixels = new Color32[width * height];
        Device.SetTarget(null, width, height);
        Device.ReadPixels(new PixelRect(0, 0, width, height), pixels);
        return new Screenshot(width, height, pixels);
    }

    public void Dispose()
    {
        Device.Dispose();
        context.Dispose();
    }
}
