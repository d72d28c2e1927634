/*
 * Starts a game with the test map for each test and gives the tests their Lua helpers. The
 * constructor writes the content, boots, switches off the canvases that start-up left, adds the
 * map's cameras and loads the helpers, in that order. It ends by clearing the log, so Dispose
 * judges just the errors of the test itself. Run, Touch and AddButton then move the game on, and
 * ExpectErrors takes expected errors out of the log.
 */
using Engine.UI;

/// <summary>Base of the map's tests: a running game that shows the test map. A test that logs an error must clear it.</summary>
public abstract class MapTest : IDisposable
{
    protected MapTest()
    {
        Rig.Source.WithMap()
            .Write("config/T_gameSound.json", """[{ "Id": 3, "Path": "x/pop", "Abname": "fx", "Type": 2 }]""")
            .Write("bundles/music/fx.bundle/pop.wav", TestSound.Wav(0.5));
        Rig.Boot();
        foreach (var canvas in SceneObject.FindComponents<Canvas>())
            canvas.SceneObject.SetActive(false);
        MapScene.AddCameras();
        // The comparison in near is negated so that NaN, for which every comparison is false,
        // fails too. A note adds its argument to the text if that is a boolean, as in '1true'. The
        // list is emptied before hear compares it.
        Rig.Run(MapScene.Script + """

            function near(actual, expected)
                if not (math.abs(actual - expected) < 0.002) then
                    error(('expected %s but got %s'):format(expected, actual), 2) end
            end
            function at(point, x, y, z) near(point.x, x) near(point.y, y) if z then near(point.z, z) end end

            heard = {}
            function note(text) return function(value)
                heard[#heard + 1] = type(value) == 'boolean' and text .. tostring(value) or text end end
            function hear(expected) local all = table.concat(heard, ' ') heard = {} eq(all, expected) end
            """);
        Rig.Step(2);
        Rig.ClearLog();
    }

    protected LauncherRig Rig { get; } = new();

    public void Dispose()
    {
        // Read before the rig goes and asserted last, so that a failure still leaves the rig
        // disposed.
        var errors = Rig.Errors;
        Rig.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>Runs a chunk, lets time pass, and runs another.</summary>
    protected void Run(string code, double seconds = 0, string then = "")
    {
        Rig.Run(code);
        Rig.StepSeconds(seconds);
        Rig.Run(then);
    }

    protected void Touch(params (int Finger, TouchPhase Phase, float X, float Y)[] touches)
    {
        // The touches of one call share a frame; touches that must follow each other need a call
        // each.
        foreach (var (finger, phase, x, y) in touches)
            Rig.Engine.Input.SetTouch(finger, phase, new Vector2(x, y));
        Rig.Step();
    }

    protected void ExpectErrors(int count, string text)
    {
        // Both counts must match, so an error with another text fails the test as well.
        Assert.Equal(count, Rig.Errors.Count(line => line.Contains(text)));
        Assert.Equal(count, Rig.Errors.Count);
        Rig.ClearLog();
    }

    /// <summary>Covers the screen from (100, 100) to (200, 200) with UI.</summary>
    protected void AddButton()
    {
        UIBuilder.NewCanvas().Child(100, 100).Painted().SceneObject.Layer = Layers.UI;
        Rig.Step();
    }
}
