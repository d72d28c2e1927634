using Engine;
using Engine.Desktop;
using Engine.Rendering;

namespace TestSupport;

/// <summary>
/// Gives any rig's engine the real renderer, drawing off screen, for as long as it lives. It belongs to the thread
/// that made it, so a test that uses one must not await.
/// </summary>
public sealed class PixelScreen : IDisposable
{
    private readonly GameEngine engine;
    private readonly OffscreenContext context;

    public PixelScreen(GameEngine engine, int width, int height)
    {
        this.engine = engine;
        context = new OffscreenContext(width, height);
        engine.ScreenSize = new Vector2Int(width, height);
        engine.Get<RenderSystem>().Device = Device = new GlDevice(OffscreenContext.FindFunction);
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

    public void Dispose() => context.Dispose();
}
