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
        // The player opens its window before there is an engine, so the thread that shows frames has none.
        using (ExecutionContext.SuppressFlow())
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

    // A swap that fails is told once however many frames it fails for, also when every other one is shown, and the frame
    // after it is shown; a context that the drawing thread cannot take back fails that use with its error.
    [Theory]
    [InlineData("show", 3, 1)]
    [InlineData("show", 8, 2)]
    [InlineData("hold to draw", 1, 1)]
    public void AFrameThatCannotBeShownIsToldAndTheNextIsShown(string failing, int frames, int every)
    {
        var square = new SceneObject().AddComponent<SpriteRenderer>();
        square.Sprite = PixelRig.SolidSprite(Color.White, 20, 20);
        square.Transform.Position = new Vector3(50, 50, 0);
        rig.Step();
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame % every == 0)
                screen.Fail(failing, 1);
            device.Present();
            if (failing == "hold to draw")
                Assert.Throws<InvalidOperationException>(device.WaitUntilShown);
            else
                device.WaitUntilShown();
        }
        Assert.Equal(failing == "hold to draw" ? [] : ["show failed"], rig.Errors);
        while (screen.Shown.TryTake(out _))
        {
        }

        square.Color = Color.Blue;
        rig.Step();
        device.Present();
        Assert.True(screen.Shown.TryTake(out var shown, Patience), "The frame after the failure was not shown.");
        Assert.Equal(Color.Blue, (Color)shown);
    }

    // Once the thread that shows frames cannot take the context, or let go of it after showing a frame, the frame it could
    // not show and every one after it are shown on the drawing thread, each once, with one line in the log.
    [Theory]
    [InlineData("hold to show", int.MaxValue)]
    [InlineData("release to show", 3)]
    public void FramesAreShownWhereTheyAreDrawnOnceTheShowingThreadCannotMoveTheContext(string failing, int times)
    {
        var square = new SceneObject().AddComponent<SpriteRenderer>();
        square.Sprite = PixelRig.SolidSprite(Color.White, 20, 20);
        square.Transform.Position = new Vector3(50, 50, 0);
        rig.Step();
        screen.Fail(failing, times);
        device.Present();

        List<Color32> drawn = [Color.White];
        for (var frame = 1; frame <= 10; frame++)
        {
            square.Color = new Color(frame / 10f, 0, 1);
            rig.Step();
            device.Present();
            drawn.Add(square.Color);
            Assert.Equal(drawn, screen.Shown);
        }
        Assert.Equal([$"{failing} failed. Frames are shown on the main thread from now on."], rig.Warnings);
        Assert.Empty(rig.Errors);
    }

    // Reads the middle of the picture as it shows it, on the thread that shows it.
    private sealed class Screen(OffscreenContext context) : IScreenContext
    {
        private readonly Lazy<Silk.NET.OpenGL.GL> gl = new(() => Silk.NET.OpenGL.GL.GetApi(OffscreenContext.FindFunction));

        public OffscreenContext Context => context;

        public System.Collections.Concurrent.BlockingCollection<Color32> Shown { get; } = [];

        private readonly int drawing = Environment.CurrentManagedThreadId;

        private string? failing;
        private int failures;

        /// <summary>Makes a step fail for as many times: "show", "hold to show", "release to show" or "hold to draw".</summary>
        public void Fail(string step, int times) => (failing, failures) = (step, times);

        public void Hold()
        {
            FailAt(Environment.CurrentManagedThreadId == drawing ? "hold to draw" : "hold to show");
            context.Hold();
        }

        // Failing, it leaves the context with the thread, as a driver does.
        public void Release()
        {
            if (Environment.CurrentManagedThreadId != drawing)
                FailAt("release to show");
            context.Release();
        }

        public void Show()
        {
            FailAt("show");
            context.Show();
            gl.Value.ReadPixels(50, 50, 1u, 1u, Silk.NET.OpenGL.PixelFormat.Rgba, Silk.NET.OpenGL.PixelType.UnsignedByte, out Color32 pixel);
            Shown.Add(pixel);
        }

        private void FailAt(string step)
        {
            if (failing != step || failures == 0)
                return;
            failures--;
            throw new InvalidOperationException($"{step} failed");
        }
    }
}
