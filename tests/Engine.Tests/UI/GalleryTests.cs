/*
 * Draws a whole screen of widgets at two sizes, samples colours at chosen spots, then checks that
 * the idle screen neither rebuilds nor allocates.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class GalleryTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void EveryWidgetOfAPackedScreenDrawsAndThenRests(int width, int height)
    {
        using var rig = new PixelRig(width, height);
        var screen = Gallery.Spawn();
        var picture = rig.Draw();

        var (card, green) = (new Color32(0xff, 0xfa, 0xf0, 255), new Color32(0x4f, 0x9d, 0x4a, 255));
        Expect("Controls/Harvest", 0.1f, 0.5f, green);
        Expect("Controls/Fruit/Apple/Box", 0.5f, 0.5f, green);
        Expect("Controls/Volume/Track", 0.5f, 0.5f, green);
        Expect("Pictures/Shapes/Masked", 0.05f, 0.05f, card);
        Expect("Pictures/Shapes/Timer", 0.4f, 0.3f, green);
        Expect("Pictures/Shapes/Timer", 0.4f, 0.7f, card);
        // Just past the right edge, where the card must show because nothing of the shelf may
        // spill over.
        Expect("Pictures/Shelf", 1.02f, 0.5f, card);
        Expect("Rows/List/Bar", 0.5f, 0.98f, green);

        rig.MoveTo(new Vector2(width, height) / 2);
        // Moving the pointer may change widgets, so ten frames pass before the counter is read.
        rig.Step(10);
        var rebuilds = CanvasSystem.Current.Rebuilds;
        Assert.Equal(0, Allocations.InSteadyRound(() => rig.Step(3)));
        Assert.Equal(rebuilds, CanvasSystem.Current.Rebuilds);
        Assert.Empty(rig.Errors);

        void Expect(string path, float x, float y, Color32 color)
        {
            // Positions are fractions of the widget's drawn area, which lets the same spots serve
            // both screen sizes.
            var area = screen.Find($"Cards/{path}")!.Area();
            picture.Expect((int)(area.X + area.Width * x), (int)(area.Y + area.Height * y), color);
        }
    }
}
