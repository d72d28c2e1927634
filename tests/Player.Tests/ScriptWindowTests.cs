/*
 * Runs short Lua scripts inside the game and checks what reaches them from the window: the wheel,
 * clicks, motion, minimizing and closing. Play puts a script into Game.lua, packs, publishes and
 * launches, and returns when the script has run to its end. Most results are read as the color of
 * a pixel, with RedBerry as the thing to look at, or as a printed line. xUnit makes an instance
 * for each case, so no two cases share a source or a window.
 */
using Engine;
using Packer;

namespace Player.Tests;

/// <summary>What scripts hear of a real window.</summary>
public sealed class ScriptWindowTests : IDisposable
{
    // A red square in the middle of a screen that nothing else covers, whose colour a script may change.
    private const string RedBerry = """
        Engine.SceneObject.Find('/Canvas'):SetActive(false)
        Engine.SceneObject.New('Camera'):AddComponent(Engine.Camera).orthographicSize = 2
        local texture = Engine.Texture2D.New(1, 1)
        texture:SetPixel(0, 0, Engine.Color.white)
        texture:Apply()
        local berry = Engine.SceneObject.New('Berry'):AddComponent(Engine.SpriteRenderer)
        berry.sprite = Engine.Sprite.Create(texture, Engine.Rect.New(0, 0, 1, 1), Engine.Vector2.New(0.5, 0.5), 2)
        berry.color = Engine.Color.red
        """;

    private readonly GameSource source = new(ApplicationPacker.Pack);
    private readonly WindowRig window = new(400, 200);

    public void Dispose()
    {
        window.Dispose();
        source.Dispose();
    }

    // At a frame rate that no machine keeps, each frame is shown when the next draws on the screen.
    [Theory]
    [InlineData(30)]
    [InlineData(100_000)]
    public void AScriptMovesASpriteWithTheWheel(int frameRate)
    {
        Play($"""
            WorldMgr.instance:SeTargetFrame({frameRate})
            {RedBerry}
            UpdateEvent:Add(function() berry.transform:Translate(Engine.Input.mouseScrollDelta) end)
            """);
        window.WaitForPixel(200, 100, Color.Red);
        window.Xdotool("mousemove", "50", "50", "click", "4");
        // The camera shows 4 units, twice its orthographicSize, on 200 pixels, so a unit is 50
        // pixels. One notch of the wheel gives a delta of 1 and takes the berry from 100 to 150.
        window.WaitForPixel(200, 150, Color.Red);
        Assert.Empty(window.Errors);
    }

    // The frame that turns the berry blue runs late, and the next blocks: the change must be on screen meanwhile, whether a
    // click, the pointer's motion or nothing but time made it.
    [Theory]
    [InlineData(100_000, "click", "Engine.Input.GetMouseButtonDown(0)")]
    [InlineData(100_000, "move", "Engine.Input.mousePosition.x < 100")]
    [InlineData(45, "", "Engine.Time.frameCount > shown + 90")]
    public void AChangeIsOnScreenBeforeTheNextFrameEnds(int frameRate, string input, string changes)
    {
        // The script tests "changed" first, so the frame after the blue one goes into the loop of
        // five seconds and prints only after it. The 0.03 seconds make the blue frame late: at 45
        // frames a second one has about 0.022. "done" keeps the change from happening twice.
        Play($"""
            WorldMgr.instance:SeTargetFrame({frameRate})
            {RedBerry}
            local changed, done, shown = false, false, Engine.Time.frameCount
            UpdateEvent:Add(function()
                if changed then
                    changed = false
                    local start = os.clock()
                    while os.clock() - start < 5 do end
                    print('worked')
                elseif not done and {changes} then
                    done = true
                    local start = os.clock()
                    while os.clock() - start < 0.03 do end
                    berry.color, changed = Engine.Color.blue, true
                end
            end)
            """);
        // Red must be seen before the change is set off. Where nothing but time does that, 90
        // frames at 45 a second leave about two seconds for it.
        window.WaitForPixel(200, 100, Color.Red);
        if (input == "click")
            window.Click(50, 50);
        else if (input == "move")
            window.Move(50, 50);
        window.WaitForPixel(200, 100, Color.Blue);
        // "worked" comes at the end of the blocking frame, so its absence shows that blue was on
        // the screen before that frame was over.
        Assert.DoesNotContain(window.Output, line => line.Contains("worked"));
        Assert.Empty(window.Errors);
    }

    [Fact]
    public void MinimisingPausesRestoringResumesAndClosingQuits()
    {
        // Minimizing, activating and Alt+F4 are requests that a window manager carries out, so one
        // must run before the game's window is used.
        window.StartWindowManager();
        Play("""
            function Game.OnOutFocus(paused) print('paused ' .. tostring(paused)) end
            function Game.OnApplicationQuit() print('goodbye') end
            """);
        // With --sync, xdotool waits until the window is there; its id comes with a line end,
        // which Trim removes.
        var id = window.Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "Orchard Haven").Trim();
        window.Xdotool("windowminimize", "--sync", id);
        window.WaitForLine("paused true");
        window.Xdotool("windowactivate", "--sync", id);
        window.WaitForLine("paused false");
        window.Xdotool("key", "alt+F4");
        Assert.Equal(0, window.WaitForExit());
        Assert.Contains("goodbye", window.Output);
    }

    /// <summary>
    /// The script becomes the body of Game.OnInitOK, so its locals outlive the call only in the
    /// functions it registers. Standing last in the file, this definition replaces an earlier one
    /// of that name. The closing print proves that the script ran through: an error in it, or a
    /// wait in vain for "playing", fails the test here.
    /// </summary>
    private void Play(string script)
    {
        var game = source.Read("lua/Logic/Game.lua");
        source.Write("lua/Logic/Game.lua", $"{game}\nfunction Game.OnInitOK()\n{script}\nprint('playing')\nend");
        source.PackTo(window.Folder["app"]).Publish();
        window.Launch("orchard-haven", "--app", window.Folder["app"], "--data", window.Folder["data"], "--size", "400x200");
        window.WaitForLine("playing");
    }
}
