/*
 * Packs the first-game template and plays it with no GameSource behind it, so the start has only
 * the packed application to install from. One test plays it as it stands and judges by printed
 * lines and pixels; the other plays a copy with mistakes put into it and judges by the exact
 * output and error lines. Each test has its own WindowRig, whose folder holds the application, the
 * data and, for the second, the changed source.
 */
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
        // One capture serves both checks, so the background and the button must have their colors
        // in the same picture.
        window.WaitUntil(() => window.Capture() is var screen
            && Screenshot.Near(screen[100, 100], Sky) && Screenshot.Near(screen[490, 220], Green));
        // The count must be taken before the click, as it is the measure for the longer label.
        var hello = WhitePixels(window.Capture());
        Assert.True(hello > 2000, $"The label and the button's text have {hello} white pixels.");

        // The label grows from "Hello" to "Hello x1".
        window.Click(640, 260);
        window.WaitForLine("clicked 1");
        // The printed line does not tell that the new label is drawn, so the picture is polled.
        // From 2500 white pixels, for example, it must come to more than 2750.
        window.WaitUntil(() => WhitePixels(window.Capture()) > hello * 1.1);

        window.Press("Escape");
        Assert.Equal(0, window.WaitForExit());
        Assert.Empty(window.Errors);
    }

    [Fact]
    public void TheMistakesOfSomeoneNewAreALineEachThatNamesThem()
    {
        using var window = new WindowRig();
        string source = window.Folder["source"];
        CopyFolder(RepositoryFolder.Find("templates/first-game"), source);
        string game = File.ReadAllText(Path.Join(source, "lua/Logic/Game.lua"));
        // The replacement ends with the very text it replaces, so the rest of the print statement
        // still follows and the three calls run just before it. Without that text in the template
        // nothing would be put in, and the checks on the output would fail.
        File.WriteAllText(Path.Join(source, "lua/Logic/Game.lua"), game.Replace("    print((\"first game", """
                CoreMgr.assetBundle:LoadSprite("ui/hello", "btn_pressed")
                StartLogic.Instance:OpenDebug()
                StartLogic.Instance:OpenDebug()
                print(("first game
            """));
        ApplicationPacker.Pack(source, window.Folder["app"]);
        window.Launch("orchard-haven", "--app", window.Folder["app"], "--data", window.Folder["data"]);
        window.WaitForLine("first game 1.0.0 is running in Debug");
        window.Press("Escape");
        Assert.Equal(0, window.WaitForExit());

        // OpenDebug was called twice, so a single line also shows that the second call does not
        // repeat the message.
        Assert.Single(window.Output, line => line.StartsWith("OpenDebug shows no log viewer: "));
        Assert.Single(window.Output, line => line.StartsWith("Error lines are not uploaded: "));
        // The list is compared whole, so one further error line fails the test. The 45 is where
        // the LoadSprite call lands in Game.lua: a line added above it in the template shifts the
        // number.
        Assert.Equal(
            ["===assetbundle null  == ui/hello  Sprite   assetName：btn_pressed", "Logic/Game.lua:45: The bundle \"ui/hello\" has no sprite \"btn_pressed\"."],
            window.Errors);

        // A data file that went wrong after it was installed is named by the template's reader, with the place in it.
        File.WriteAllText(window.Folder["data/orchardhaven/json/greeting.json"], "{ \"text\": oops }");
        // The second start uses the same data folder, so it meets the damaged file there.
        window.Launch("orchard-haven", "--app", window.Folder["app"], "--data", window.Folder["data"]);
        window.WaitUntil(() => window.Errors.Any(line => line.Contains("json/greeting.json: ")));
        window.Kill();
        // Character 11 counts from one: the "o" of "oops" comes after the ten characters that end
        // with the space behind the colon.
        Assert.EndsWith("Logic/Game.lua:34: json/greeting.json: Expected value but found invalid token at character 11",
            Assert.Single(window.Errors, line => line.Contains("json/greeting.json: ")));
    }

    /// <summary>
    /// Gives the test a source it may change while the template in the repository stays as it is.
    /// Only files are listed, so an empty folder is not carried over, and File.Copy throws if a
    /// file is already there.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Join(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private static int WhitePixels(Screenshot screen) => screen.Count(Color.White, tolerance: 24);
}
