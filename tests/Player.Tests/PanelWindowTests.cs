/*
 * Covers the screen with a blue panel whose click opens the shop, and tells by the color in the
 * middle which of the two is in front. Both clicks fall on the same pixel, so each must wait until
 * the panel meant to receive it is drawn there: blue before the first, red before the second.
 */
using Packer;

namespace Player.Tests;

public sealed class PanelWindowTests
{
    [Fact]
    public void ClicksOpenAndCloseAPanel()
    {
        using var source = new GameSource(ApplicationPacker.Pack).AddShopPanel();
        using var window = new WindowRig(640, 360);
        source.Write("bundles/ui/hud.bundle/Hud.template.json", """
            { "components": { "RectTransform": { "anchorMin": [0, 0], "anchorMax": [1, 1] }, "Image": { "color": "#0000ff" } } }
            """);
        // The text is added to what Game.lua already holds, so the functions defined there stay.
        source.Write("lua/Logic/Game.lua", source.Read("lua/Logic/Game.lua") + """

            require 'Game.Shop'
            HudPanel = { Awake = Recorded(''), OnEnable = Recorded(''), Start = Recorded('') }
            function Game.OnInitOK()
                Kestrune.LuaHelper.GetPanelManager():CreatePanel('ui/hud', 'Hud', 'HudPanel', function(hud)
                    hud:GetComponent(Kestrune.LuaBehaviour):AddClick(hud, OpenShop)
                end, 2)
            end
            """);
        source.PackTo(window.Folder["app"]).Publish();

        window.Launch("orchard-haven", "--app", window.Folder["app"], "--data", window.Folder["data"], "--size", "640x360");
        // Not the exact blue: the pointer starts in the middle of the screen, and tints the button under it.
        window.WaitUntil(() => window.Capture()[320, 180] is { R: < 10, G: < 10, B: > 200 });
        window.Click(320, 180);
        window.WaitForLine("shop open");
        window.WaitUntil(() => window.Capture()[320, 180] is { R: > 200, B: < 50 });
        window.Click(320, 180);
        window.WaitForLine("shop closed");

        // Blue again shows that the shop is gone from the screen and the panel below it is still
        // there.
        window.WaitUntil(() => window.Capture()[320, 180] is { R: < 50, B: > 200 });
        Assert.Empty(window.Errors);
    }
}
