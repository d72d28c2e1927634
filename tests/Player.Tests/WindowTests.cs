/*
 * Runs the player as a separate process and checks clicks, typing, signals and the reasons it
 * gives when it cannot start. Each test gets its own rig, whose folder the constructor fills with
 * settings and a packed scene; a test may break these files before it launches. Play starts the
 * player in the rig's window and waits for the scene, while PlayWithoutDisplay runs a copy that
 * must end by itself and returns its errors and exit code. Both pass the same arguments, hence the
 * same data folder.
 */
using System.Diagnostics;
using Engine;

namespace Player.Tests;

/// <summary>The player in a real window, with a scene of engine components only.</summary>
public sealed class WindowTests : IDisposable
{
    // A red toggle that turns green in the bottom left corner, a white text field in the top right one.
    private const string Scene = """
        { "objects": [{
          "name": "Canvas", "layer": "UI", "components": { "Canvas": {}, "CanvasRaycaster": {} },
          "children": [
            {
              "name": "Toggle",
              "components": {
                "RectTransform": { "anchorMin": [0, 0], "anchorMax": [0.25, 0.25], "sizeDelta": [0, 0] },
                "Image": { "color": "#ff0000" },
                "Toggle": { "transition": "None", "checkmark": "./On" }
              },
              "children": [{
                "name": "On",
                "components": { "RectTransform": { "sizeDelta": [40, 40] }, "Image": { "color": "#00ff00" } }
              }]
            },
            {
              "name": "Field",
              "components": {
                "RectTransform": { "anchorMin": [0.5, 0.75], "anchorMax": [1, 1], "sizeDelta": [0, 0] },
                "Image": {},
                "InputField": { "transition": "None", "textComponent": "./Text" }
              },
              "children": [{
                "name": "Text",
                "components": { "RectTransform": { "sizeDelta": [180, 40] }, "Text": { "color": "#000000" } }
              }]
            }
          ]
        }] }
        """;

    /// <summary>
    /// The scene's anchors are fractions of this size: the toggle covers (0, 0) to (100, 80), its
    /// mark (30, 20) to (70, 60), and the field (200, 240) to (400, 320), with y counted from the
    /// bottom. The tests' coordinates depend on it.
    /// </summary>
    private readonly WindowRig window = new(400, 320);

    public WindowTests()
    {
        window.Folder.Write("app/settings.json", """{ "md5Pass": "test", "packStep": 7 }""");
        var resources = new BundleSource(Resources.BundleName).Add("Start.scene.json", Scene);
        window.Folder.Write($"app/StreamingAssets/{Resources.FileName}", resources.Pack());
    }

    /// <summary>
    /// The size must equal the rig's, or clicks and pixels miss their targets.
    /// </summary>
    private string[] Arguments => ["--app", window.Folder["app"], "--data", window.Folder["data"], "--size", "400x320"];

    public void Dispose() => window.Dispose();

    [Fact]
    public void ClickReachesTheSceneAlsoAfterAResize()
    {
        Play();
        window.Click(50, 40);
        window.WaitForPixel(50, 40, Color.Green);

        // The window keeps its top left corner, so the toggle is now the area from (0, 160) to (100, 200).
        window.Xdotool("search", "--name", "Orchard Haven", "windowsize", "400", "160");
        // At the old height this point lay above the toggle, so it turns green only once the
        // resized scene is drawn, and the click cannot come too early.
        window.WaitForPixel(50, 180, Color.Green);
        window.Click(50, 180);
        // Switched off, the toggle hides its green mark and shows the red image below it.
        window.WaitForPixel(50, 180, Color.Red);
        Assert.Empty(window.Errors);
    }

    [Fact]
    public void TypedTextCanBeEditedAndCopiedToTheSystemClipboard()
    {
        Play();
        window.Click(300, 280);
        window.WaitUntil(CaretShows);
        window.Type("Pears!");
        window.Press("BackSpace");
        window.Press("ctrl+a");
        window.Press("ctrl+c");
        // The player copies in its own time, so this asks again until the text is there; the
        // shell's "true" keeps the exit code 0 while xclip finds nothing to read.
        window.WaitUntil(() => window.Run("sh", "-c", "xclip -o -selection clipboard || true") == "Pears");

        // The empty field fills 200 by 80 white pixels, 16,000 in all; a caret drawn over it
        // leaves fewer.
        bool CaretShows() => window.Capture().Count(Color.White) < 200 * 80;
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void SignalQuitsCleanly(string signal)
    {
        Play();
        window.Signal(signal);
        Assert.Equal(0, window.WaitForExit());
        Assert.Empty(window.Errors);
    }

    [Theory]
    [InlineData("app/settings.json", "is not an application folder")]
    [InlineData("app/StreamingAssets/" + Resources.FileName, "The first scene")]
    public void BrokenApplicationFolderIsExplained(string missing, string explanation)
    {
        File.Delete(window.Folder[missing]);
        // Not through Play, which would wait for a red pixel that never comes.
        window.Launch("orchard-haven", Arguments);
        Assert.Equal(1, window.WaitForExit());
        Assert.Contains(explanation, window.Errors[^1]);
    }

    [Fact]
    public void SettingsThatCannotBeReadAreExplainedInOneLine()
    {
        // They are read beside the first scene, which must neither hide their reason nor start.
        window.Folder.Write("app/settings.json", """{ "md5Pass": "", "packStep": 7 }""");
        window.Launch("orchard-haven", Arguments);
        Assert.Equal(1, window.WaitForExit());
        Assert.EndsWith("settings.json: md5Pass must be set.", Assert.Single(window.Errors));
    }

    [Fact]
    public void AFirstSceneThatLacksWhatTheLauncherNeedsIsExplainedInOneLine()
    {
        var scene = """{ "objects": [{ "name": "System", "components": { "StartLogic": {} } }, { "name": "Canvas" }] }""";
        var resources = new BundleSource(Resources.BundleName).Add("Start.scene.json", scene);
        window.Folder.Write($"app/StreamingAssets/{Resources.FileName}", resources.Pack());

        window.Launch("orchard-haven", Arguments);
        Assert.Equal(1, window.WaitForExit());
        var line = Assert.Single(window.Errors);
        // This text spans the end of one missing item and the start of the next, so it also checks
        // how they are joined.
        Assert.Contains("\"GameManager\"; the launcher needs an object \"Canvas/LoadText\"", line);
        Assert.EndsWith("\"Canvas/Fps\"): add to resources/Start.scene.json and pack again.", line);
    }

    [Fact]
    public void MissingDisplayIsExplainedInOneLine()
    {
        var (errors, exitCode) = PlayWithoutDisplay();
        Assert.Matches(@"^There is no display [^\n]*\n$", errors);
        Assert.Equal(1, exitCode);
    }

    [Fact]
    public void ALimitOfAddressSpaceThatLeavesTooLittleIsExplainedInOneLine()
    {
        var (errors, exitCode) = PlayWithoutDisplay(limitGigabytes: 4);
        Assert.Matches(@"^The limit of address space \(ulimit -v 4194304, 4 GB\) leaves the game too little: [^\n]*\n$", errors);
        Assert.Equal(1, exitCode);
    }

    [Fact]
    public void ASecondCopyIsTurnedAwayFromTheDataFolderOfTheFirst()
    {
        Play();
        // The folder is checked before the display, or this copy would complain of the display
        // instead.
        var (errors, exitCode) = PlayWithoutDisplay();
        Assert.Matches(@"^Another copy of the game is playing in [^\n]*: close it, or choose another folder with --data\.\n$", errors);
        Assert.Equal(1, exitCode);

        // The first plays on, and once it has quit the folder is free again, without a display to tell it so.
        window.Click(50, 40);
        window.WaitForPixel(50, 40, Color.Green);
        window.Signal("TERM");
        Assert.Equal(0, window.WaitForExit());
        Assert.StartsWith("There is no display", PlayWithoutDisplay().Errors);
    }

    [SmallDiskFact]
    public void AReadOnlyDataFolderIsNoReasonToTurnAway()
    {
        using var disk = new SmallDisk(window.Folder["data"]);
        disk.MakeReadOnly();
        // The missing display is reported only after the folder has been accepted, so this message
        // shows that the run got past it.
        Assert.StartsWith("There is no display", PlayWithoutDisplay().Errors);

        // With the lock file of an earlier run, which can still be locked.
        disk.MakeWritable();
        File.WriteAllText(window.Folder["data/orchard-haven.lock"], "");
        disk.MakeReadOnly();
        Assert.StartsWith("There is no display", PlayWithoutDisplay().Errors);
    }

    /// <summary>
    /// Red at the toggle's centre means that the scene is drawn and the toggle is off, so callers
    /// can send input at once.
    /// </summary>
    private void Play()
    {
        window.Launch("orchard-haven", Arguments);
        window.WaitForPixel(50, 40, Color.Red);
    }

    /// <summary>
    /// Blocks until the player exits, so it suits only launches that fail by themselves.
    /// </summary>
    private (string Errors, int ExitCode) PlayWithoutDisplay(int? limitGigabytes = null)
    {
        string[] command = ["dotnet", Path.Join(AppContext.BaseDirectory, "orchard-haven.dll"), .. Arguments];
        // ulimit counts in units of 1024 bytes: 4 << 20 is 4,194,304, or 4 GB. The second "bash"
        // fills $0, so the command arrives whole in $@, and exec makes the exit code the player's
        // own.
        if (limitGigabytes is { } limit)
            command = ["bash", "-c", $"ulimit -v {limit << 20} && exec \"$@\"", "bash", .. command];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "none", ["SDL_VIDEO_DRIVER"] = null },
        };
        using var player = Process.Start(start)!;
        // Read to the end before waiting: a player that fills the pipe would otherwise block on
        // writing and never exit.
        var errors = player.StandardError.ReadToEnd();
        player.WaitForExit();
        return (errors, player.ExitCode);
    }
}
