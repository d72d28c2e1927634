using Engine.Desktop;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

// A presented frame is shown on a thread of its own, whatever the next frame does meanwhile, and shows its own picture.
public sealed class ShowingFramesTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly PixelRig rig = new(100, 100);
    private readonly Screen screen;
    private readonly GlDevice device;

    public ShowingFramesTests()
    {
        rig.AddPixelCamera();
        screen = new Screen(new OffscreenContext(100, 100));
        device = new GlDevice(OffscreenContext.FindFunction, screen);
        RenderSystem.Current.Device = device;
    }

    public void Dispose()
    {
        device.Dispose();
        screen.Context.Dispose();
        rig.Dispose();
    }

    [Fact]
    public void AFrameIsShownWhileTheNextOneStillRunsItsScripts()
    {
        var square = new SceneObject().AddComponent<SpriteRenderer>();
        square.Sprite = PixelRig.SolidSprite(Color.White, 20, 20);
        square.Transform.Position = new Vector3(50, 50, 0);
        foreach (var color in new[] { Color.Red, Color.Blue })
        {
            square.Color = color;
            rig.Step();
            device.Present();
            // The next frame's scripts run as long as they like before anything is drawn.
            Assert.True(screen.Shown.TryTake(out var shown, Patience), "The frame was not shown while the next one ran.");
            Assert.Equal(color, (Color)shown);
        }
        device.WaitUntilShown();
        Assert.Empty(screen.Shown);
    }

    // Reads the middle of the picture as it shows it, on the thread that shows it.
    private sealed class Screen(OffscreenContext context) : IScreenContext
    {
        private readonly Lazy<Silk.NET.OpenGL.GL> gl = new(() => Silk.NET.OpenGL.GL.GetApi(OffscreenContext.FindFunction));

        public OffscreenContext Context => context;

        public System.Collections.Concurrent.BlockingCollection<Color32> Shown { get; } = [];

        public void Hold() => context.Hold();

        public void Release() => context.Release();

        public void Show()
        {
            context.Show();
            gl.Value.ReadPixels(50, 50, 1u, 1u, Silk.NET.OpenGL.PixelFormat.Rgba, Silk.NET.OpenGL.PixelType.UnsignedByte, out Color32 pixel);
            Shown.Add(pixel);
        }
    }
}
