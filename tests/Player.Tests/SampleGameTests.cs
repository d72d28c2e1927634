/*
 * Plays one long session of the sample game against a GameServer in the test's own process. The
 * test signs in and then goes through four steps, which share the running game and must keep their
 * order, as each starts from the screen the last one left. ScriptProbe finds the objects to click
 * and asks the scripts for their state, so the steps wait on the game and not on time. Only the
 * tree and the link in the notice are clicked by pixel.
 */
using Engine;
using Packer;
using SampleServer;

namespace Player.Tests;

/// <summary>The sample game, played in a real window against its own server.</summary>
public sealed class SampleGameTests
{
    private const string Camera = "require('Game.Stage').camera.GetCamera";

    private static readonly Color32 LinkBlue = new(0x1f, 0x7a, 0xd1);

    [Fact]
    public async Task APlayerSignsInHarvestsShopsAndChangesSettings()
    {
        // Port 0 lets the system pick a free one; the port it got is read from the server below
        // and goes to the game in version.json.
        await using var server = new GameServer(0, TextWriter.Null);
        using var source = new GameSource(ApplicationPacker.Pack);
        using var window = new WindowRig();
        // The probe writes its answering script into the source, so it must be made before PackTo.
        var game = new ScriptProbe(window, source.UseSampleGame());
        source.Set("version.json", ("gameport", server.Port)).PackTo(window.Folder["app"]).Publish();
        window.Launch("orchard-haven", "--app", window.Folder["app"], "--data", window.Folder["data"]);

        game.Click("LoginPanel/Card/Play");
        game.Await("HudPanel.object and not LoginPanel.object");

        MoveTheCamera(window, game);
        Harvest(window, game);
        ShopFromTheNotice(window, game);
        ChangeSettings(window, game);

        window.Signal("TERM");
        Assert.Equal(0, window.WaitForExit());
        Assert.Empty(window.Errors);
    }

    private static void MoveTheCamera(WindowRig window, ScriptProbe game)
    {
        // The answers are kept as text and put back into the Lua conditions below, so they are
        // never parsed here.
        var (x, size) = (game.Ask($"{Camera}.transform.position.x"), game.Ask($"{Camera}.orthographicSize"));
        game.Drag((700, 300), (600, 300));
        game.Await($"{Camera}.transform.position.x > {x} + 1");

        // Button 5 is the wheel turned down, which must widen the camera's view.
        window.Xdotool("click", "5");
        game.Await($"{Camera}.orthographicSize > {size}");
    }

    private static void Harvest(WindowRig window, ScriptProbe game)
    {
        // No dragon may walk in front of the tree, and the camera must be over it wherever the glide has ended.
        const string Tree = "require('Game.Tree').all[1]";
        // These questions are asked for their effect. Ask returns only when the answer is printed,
        // so each has run before the next is put, and all before the click.
        game.Ask("table.foreachi(require('Game.Dragon').all, function(_, dragon) dragon.object:SetActive(false) end)");
        game.Ask("require('Game.Stage').camera:SetClickStop(true)");
        game.Ask($"require('Game.Stage').camera:SetNowPos({Tree}.object.transform.position, 9)");

        window.Click(640, 400);
        game.Await($"HudPanel:Find({Tree}.kind.fruit .. '/Amount', Engine.Text).text == '3'");
    }

    private static void ShopFromTheNotice(WindowRig window, ScriptProbe game)
    {
        game.Click("HudPanel/Notice");
        // The place is not used: Locate returns only once the panel stands still, and until then
        // the link's pixels would still be moving.
        game.Locate("NoticePanel/Frame/Done");
        List<(int X, int Y)> link = [];
        window.WaitUntil(() => (link = LinkPixels(window.Capture())).Count > 50);
        // The middle entry of the list is itself a pixel of the link, so the click hits even a
        // wrapped one, where the center of its bounds could fall between the words.
        window.Click(link[link.Count / 2].X, link[link.Count / 2].Y);
        game.Await("ShopPanel.object and not NoticePanel.object");

        // The second argument goes on from the list to the Buy button of one shown item, which the
        // path alone does not name.
        game.Click("ShopPanel/Frame/List", "object:GetComponent(Engine.ListView):GetShownItem(3).transform:Find('Buy')");
        game.Await("HudPanel:Find('gem/Amount', Engine.Text).text == '75'");

        game.Click("ShopPanel/Frame/Close");
        game.Await("not ShopPanel.object");
    }

    // Where the link lies depends on the system's font, and it may wrap.
    private static List<(int X, int Y)> LinkPixels(Screenshot screen) =>
    [
        .. from y in Enumerable.Range(0, screen.Height)
           from x in Enumerable.Range(0, screen.Width)
           where Screenshot.Near(screen[x, y], LinkBlue, tolerance: 12)
           select (x, y),
    ];

    private static void ChangeSettings(WindowRig window, ScriptProbe game)
    {
        game.Click("HudPanel/Settings");
        var knob = game.Locate("SettingsPanel/Frame/Music/Slider/Track/Handle");
        // The pull is long enough to take the handle to the end of its track, where the volume is
        // exactly 1.
        game.Drag(knob, (knob.X + 250, knob.Y));
        game.Await("AudioManager.instance.MusicVolume == 1");

        game.Click("SettingsPanel/Frame/Language/zh_CN");
        // The text is read from the HUD while the settings are still open, so the change of
        // language must reach panels that are already shown.
        game.Await("HudPanel:Find('Shop/Text', Engine.Text).text == '商店'");

        window.Press("Escape");
        game.Await("not SettingsPanel.object");
    }
}
