using Engine.Desktop;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

// A frame that is shown late must still show its own picture, and only work on the screen may wait for it.
public class ShowingFramesTests : DrawingTest
{
    private readonly List<Color32> shown = [];
    private readonly GlDevice device;

    public ShowingFramesTests()
    {
        device = new GlDevice(OffscreenContext.FindFunction, () => shown.Add(Middle()));
        RenderSystem.Current.Device = device;
    }

    [Fact]
    public void AFrameShownLateShowsItsOwnPictureBeforeTheNextDrawsOnTheScreen()
    {
        var square = Square(Color.White);
        square.Color = Color.Red;
        Rig.Step();
        device.Present(now: false);
        Assert.Empty(shown);

        var texture = device.CreateTexture(4, 4, isTarget: true);
        device.SetTarget(texture, 4, 4);
        device.Clear(Color.Green);
        Assert.Empty(shown);

        square.Color = Color.Blue;
        Rig.Step();
        Assert.Equal([Color.Red], shown);
        device.Present(now: true);
        Assert.Equal([Color.Red, Color.Blue], shown);

        device.ShowDueFrame();
        device.Present(now: false);
        device.Present(now: false);
        Assert.Equal([Color.Red, Color.Blue, Color.Blue], shown);
    }

    private Color32 Middle()
    {
        var pixel = new Color32[1];
        device.ReadPixels(new PixelRect(50, 50, 1, 1), pixel);
        return pixel[0];
    }
}
