using Engine;
using Packer;

namespace Player.Tests;

/// <summary>The least game that runs, the one that docs/first-game.md walks through, packed and played in a real window.</summary>
public sealed class FirstGameTests
{
    private static readonly Color32 Sky = new(0x4a, 0x90, 0xc8);
    private static readonly Color32 Green = new(0x3c, 0x8c, 0x4c);

    [Fact]
    public void TheFirstGameStartsWithoutAServerShowsItsScreenAndAnswersAClick()
    {
        using var window = new WindowRig();
        ApplicationPacker.Pack(RepositoryFolder.Find("templates/first-game"), window.Folder["app"]);
        window.Launch("orchard-haven", "--app", window.Folder["app"], "--data", window.Folder["data"]);

        window.WaitForLine("first game 1.0.0 is running in Debug");
        Assert.True(File.Exists(window.Folder["data/orchardhaven/json/greeting.json"]));
        window.WaitUntil(() => window.Capture() is var screen
            && Screenshot.Near(screen[100, 100], Sky) && Screenshot.Near(screen[490, 220], Green));
        var hello = WhitePixels(window.Capture());
        Assert.True(hello > 2000, $"The label and the button's text have {hello} white pixels.");

        // The label grows from "Hello" to "Hello x1".
        window.Click(640, 260);
        window.WaitForLine("clicked 1");
        window.WaitUntil(() => WhitePixels(window.Capture()) > hello * 1.1);

        window.Press("Escape");
        Assert.Equal(0, window.WaitForExit());
        Assert.Empty(window.Errors);
    }

    private static int WhitePixels(Screenshot screen) => screen.Count(Color.White, tolerance: 24);
}
