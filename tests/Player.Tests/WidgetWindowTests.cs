/*
 * Checks that real mouse and keyboard input works the gallery's widgets in the player's window.
 * The test draws the same screen off screen twice, untouched and with the wanted values set by
 * code, and takes the widgets' positions from it. It then packs that screen for a launched player,
 * sends clicks, a drag, keys and wheel turns, and waits until the window shows the second picture.
 */
using Engine;
using Engine.UI;

namespace Player.Tests;

public class WidgetWindowTests
{
    [Fact]
    public void RealClicksDragsAndTypingWorkThePackedWidgets()
    {
        // The same screen off screen says where the widgets are, and how the window must look in the end.
        using var twin = new PixelRig(1280, 720);
        var cards = EngineObject.Instantiate(Gallery.Source().Load().LoadAsset<SceneObject>("Gallery")!).Transform.Find("Cards")!;
        var untouched = twin.Draw();
        // Measured before the values change, since setting the slider to 0 moves the handle that
        // the drag must catch.
        var (pear, handle) = (Middle("Controls/Fruit/Pear/Box"), Middle("Controls/Volume/Track/Handle"));
        var (name, shelf) = (Middle("Controls/Name"), Middle("Pictures/Shelf"));
        cards.Find("Controls/Fruit/Pear")!.GetComponent<Toggle>()!.IsOn = true;
        cards.GetComponentInChildren<Slider>()!.Value = 0;
        cards.GetComponentInChildren<InputField>()!.Text = "Mei 4";
        cards.Find("Pictures/Shelf/Content")!.GetComponent<RectTransform>()!.AnchoredPosition = new(-80, 0);
        var worked = twin.Draw();

        using var window = new WindowRig();
        Play(window);
        window.WaitUntil(() => LooksLike(window.Capture(), untouched));
        window.Click(pear.X, pear.Y);
        window.Drag(handle.X, handle.Y, 5, handle.Y);
        window.Click(name.X, name.Y);
        var label = cards.Find("Controls/Name/Text")!.GetComponent<Text>()!;
        // The caret shows that the field takes text.
        window.WaitUntil(() => window.Capture() is var seen
            && Enumerable.Range((int)label.Area().X - 3, 6).Any(x => Screenshot.Near(seen[x, name.Y], label.Color, 40)));
        window.Type("Mei 42");
        window.Press("BackSpace");
        // xdotool counts y from the top and the rig from the bottom, so 200 becomes 519. Button 5
        // is the wheel turned down, and two notches must match the -80 set on the twin.
        window.Xdotool("mousemove", $"{shelf.X}", $"{719 - shelf.Y}", "click", "--repeat", "2", "5");
        // The expected picture has no caret, so the field must lose the focus first.
        window.Click(5, 5);
        window.WaitUntil(() => LooksLike(window.Capture(), worked));
        Assert.Empty(window.Errors);

        Vector2Int Middle(string path) => cards.Find(path)!.Area().Center is var at ? new((int)at.X, (int)at.Y) : default;
    }

    private static void Play(WindowRig window)
    {
        var content = Gallery.Source(Resources.BundleName)
            .Add("Start.scene.json", """{ "objects": [{ "name": "Screen", "template": "Gallery" }] }""");
        // File.WriteAllBytes makes no folders.
        Directory.CreateDirectory(window.Folder["app/StreamingAssets"]);
        File.WriteAllBytes(window.Folder[$"app/StreamingAssets/{Resources.FileName}"], content.Pack());
        window.Folder.Write("app/settings.json", """{ "md5Pass": "test", "packStep": 7 }""");
        window.Launch("orchard-haven", "--app", window.Folder["app"], "--data", window.Folder["data"]);
    }

    // A few pixels on edges may fall differently in a window.
    private static bool LooksLike(Screenshot actual, Screenshot expected) =>
        Enumerable.Range(0, actual.Width * actual.Height)
            .Select(i => Math.DivRem(i, actual.Width))
            .Count(at => !Screenshot.Near(actual[at.Remainder, at.Quotient], expected[at.Remainder, at.Quotient])) < 20;
}
