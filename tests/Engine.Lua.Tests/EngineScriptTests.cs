/*
 * Runs Lua chunks against the engine and checks what scripts see of its objects, events, value
 * types and routines. xUnit makes a new instance of the class for a test case, so each case has
 * its own engine and Lua state. Some checks are asserts inside the chunk; others read rig.Lines,
 * which gathers what scripts print, and rig.Errors, which gathers what listeners and routines
 * raise. Frames pass when a test calls rig.Step, so the chunk sets things up, the step lets them
 * happen, and the checks come after.
 */
using System.Collections;

namespace Engine.Lua.Tests;

public sealed class EngineScriptTests : IDisposable
{
    private readonly ScriptRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ScriptsBuildFindCopyAndDestroyObjects()
    {
        // Tree and copy are globals on purpose: the second chunk, which runs after the step, could
        // not see locals of this one.
        rig.Lua.DoString("""
            tree = Engine.SceneObject.New("Tree")
            local renderer = tree:AddComponent(Engine.SpriteRenderer)
            assert(rawequal(tree:GetComponent(Engine.Renderer), renderer) and Engine.SceneObject.Find("Tree") == tree)
            assert(Engine.SpriteRenderer.New == nil and Engine.GameEngine == nil and tree.components == nil)

            tree.transform.position = Engine.Vector3.New(1, 2, 3)
            renderer.color = Engine.Color.red
            copy = Engine.Object.Instantiate(tree)
            assert(copy.transform.position == Engine.Vector3(1, 2, 3) and copy:GetComponent("SpriteRenderer").color.g == 0)
            Engine.Object.Destroy(tree)
            assert(not IsNull(tree))
            """);
        // Destroy takes effect with the frame: the chunk before still finds the tree alive, the
        // chunk after finds it null.
        rig.Step();
        // The Lua value outlives its object. It then prints as null and raises on member access,
        // yet destroying it once more must raise nothing.
        rig.Lua.DoString("""
            assert(IsNull(tree) and IsNull(nil) and not IsNull(copy) and tostring(tree) == "null")
            local ok, problem = pcall(function() return tree.name end)
            assert(not ok and problem:find("destroyed"), problem)
            Engine.Object.Destroy(tree)
            """);
    }

    /// <summary>
    /// The toggle changes three times, but the listener is attached for the second change alone, so
    /// one "true" is heard. Removal has to recognise the same Lua function that was added; if it
    /// did not, the text would be "truefalse".
    /// </summary>
    [Fact]
    public void WidgetEventsTakeAndGiveBackLuaFunctions() => rig.Lua.DoString("""
        local toggle, heard = Engine.SceneObject.New():AddComponent(Engine.Toggle), {}
        local function listener(isOn) heard[#heard + 1] = tostring(isOn) end
        toggle.isOn = false
        toggle.onValueChanged:AddListener(listener)
        toggle.isOn = true
        toggle.onValueChanged:RemoveListener(listener)
        toggle.isOn = false
        assert(table.concat(heard) == "true")
        """);

    /// <summary>
    /// Each case is a Lua expression and its printed form. In the first, (1, 2, 3) + (2, 2, 2) is
    /// (3, 4, 5), and taking away the two-part (1, 1) leaves z at 5. The factor 7 for Lerp is held
    /// to 1. The last case writes to V3.zero and reads it again, so a constant shared between reads
    /// would show (5, 0, 0).
    /// </summary>
    [Theory]
    [InlineData("V3(1, 2, 3) + V3.one * 2 - V2(1, 1)", "(2, 3, 5)")]
    [InlineData("-V2(3, 4).normalized / 2", "(-0.3, -0.4)")]
    [InlineData("V3.Cross(V3.right, V3.up), V3.Distance(V3.zero, V3(0, 3, 4)), V2.Angle(V2.up, V2.left)", "(0, 0, 1) 5 90")]
    [InlineData("V2.MoveTowards(V2.zero, V2(10, 0), 4), V2.Lerp(V2.zero, V2.one, 7)", "(4, 0) (1, 1)")]
    [InlineData("Engine.Color.New(1, 0.5, 0) * Engine.Color.gray", "(0.5, 0.25, 0, 1)")]
    [InlineData("Q.Euler(0, 0, 90) * V3.right == V3.up, Q.Euler(0, 0, 30) * Q.Euler(0, 0, 60) == Q.Euler(0, 0, 90)", "true true")]
    [InlineData("Q.Slerp(Q.identity, Q.Euler(0, 0, 120), 0.25).eulerAngles == V3(0, 0, 30)", "true")]
    [InlineData("(function() V3.zero.x = 5 return V3.zero end)()", "(0, 0, 0)")]
    public void ValueTypesCalculate(string expression, string expected)
    {
        rig.Lua.DoString($"local V2, V3, Q = Engine.Vector2, Engine.Vector3, Engine.Quaternion print({expression})");
        // Lua's print puts tabs between several values; they become spaces so that the expected
        // text stays readable.
        Assert.Equal(expected, Assert.Single(rig.Lines).Replace('\t', ' '));
    }

    // A setter takes a value of its own class as numbers, and anything else as before, on the main state and in a coroutine.
    [Theory]
    [InlineData("t.localPosition = V3(1, 2, 3)", "t.localPosition", "(1, 2, 3)")]
    [InlineData("t.localPosition = V2(1, 2)", "t.localPosition", "(1, 2, 0)")]
    [InlineData("t.localPosition = { x = 1, y = 2, z = 3 }", "t.localPosition", "(1, 2, 3)")]
    [InlineData("t.localPosition = setmetatable({ x = 1, y = 2 }, V3)", "t.localPosition", "(1, 2, 0)")]
    [InlineData("t.localRotation = Q.Euler(0, 0, 90)", "t.localEulerAngles", "(0, 0, 90)")]
    [InlineData("r.color = Engine.Color.New(1, 0.5, 0)", "r.color", "(1, 0.5, 0, 1)")]
    [InlineData("r.color = setmetatable({ r = 1, g = 0, b = 0 }, Engine.Color)", "r.color", "(1, 0, 0, 1)")]
    [InlineData("u.sizeDelta = V2(3, 4)", "u.sizeDelta", "(3, 4)")]
    [InlineData("t.localPosition = setmetatable({ x = 1, y = 'a', z = 3 }, V3)", "",
        "cannot assign this table value to Transform.localPosition")]
    [InlineData("t.localPosition = 5", "", "cannot assign this number value to Transform.localPosition")]
    [InlineData("t.localPosition = { x = 1 }", "", "cannot assign this table value to Transform.localPosition")]
    [InlineData("t.localPosition = setmetatable({ x = 1, y = 2, z = 3 }, Engine.Color)", "t.localPosition", "(1, 2, 3)")]
    [InlineData("r.color = V3(1, 2, 3)", "", "cannot assign this table value to SpriteRenderer.color")]
    [InlineData("t.localPosition = nil", "", "cannot assign this nil value to Transform.localPosition")]
    [InlineData("t.localPosition = t", "", "cannot assign this userdata value to Transform.localPosition")]
    [InlineData("Engine.Object.DestroyImmediate(t.sceneObject) t.localPosition = V3(1, 2, 3)", "",
        "attempt to use a destroyed object in Transform.localPosition")]
    public void ValuesAreAssignedWhateverTheirForm(string assignment, string read, string expected)
    {
        // The function makes new objects on each call, so the run in the coroutine owes nothing to
        // the first one, not even after the case that destroys its object. A case that expects an
        // error has no read expression: should its assignment succeed, "nil" is printed and the
        // comparison fails.
        rig.Lua.DoString($$"""
            local V2, V3, Q = Engine.Vector2, Engine.Vector3, Engine.Quaternion
            local function try()
                local t, r = Engine.SceneObject.New().transform, Engine.SceneObject.New():AddComponent(Engine.SpriteRenderer)
                local u = Engine.SceneObject.New():AddComponent(Engine.Image).transform
                local ok, problem = pcall(function() {{assignment}} end)
                print(ok and tostring({{(read == "" ? "nil" : read)}}) or problem)
            end

            -- The same on the main state and in a coroutine.
            try()
            coroutine.wrap(try)()
            """);
        // The end is compared because Lua may put a chunk name and line number before an error
        // message.
        Assert.All(rig.Lines, line => Assert.EndsWith(expected, line));
        // One line from the main state and one from the coroutine. The count matters, as
        // Assert.All passes on an empty list.
        Assert.Equal(2, rig.Lines.Count);
    }

    [Fact]
    public void FrameEventsSurviveFailingAndChangingListeners()
    {
        // In the first frame the listener called first removes itself and second, adds another and
        // then fails. So second is not called, "added" waits for the next frame, and the late
        // event still runs. The odd listener raises a table whose __tostring fails too, which the
        // error report has to withstand. Both failing listeners remove themselves first, hence one
        // error from each over two frames.
        rig.Lua.DoString("""
            local function second() print("second") end
            local function first(dt)
                print(("update %.2f"):format(dt))
                UpdateEvent:Remove(first)
                UpdateEvent:Remove(second)
                UpdateEvent:Add(function() print("added") end)
                error("boom")
            end
            UpdateEvent:Add(first)
            UpdateEvent:Add(second)
            local function odd()
                LateUpdateEvent:Remove(odd)
                error(setmetatable({}, { __tostring = error }))
            end
            LateUpdateEvent:Add(function() print("late") end)
            LateUpdateEvent:Add(odd)
            FixedUpdateEvent:Add(function() print("fixed") end)
            """);
        rig.Step(2);
        // Without a state the looper has nothing to call, so this third frame must add no line.
        rig.Looper.State = null;
        rig.Step();

        Assert.Collection(rig.Errors, error => Assert.Contains("boom", error),
            error => Assert.StartsWith("error object is a table value\nstack traceback:", error));
        // Errors appear among the printed lines as well and are taken out here, which leaves two
        // frames: fixed, update, late, then fixed, added, late.
        Assert.Equal(["fixed", "update 0.02", "late", "fixed", "added", "late"], rig.Lines.Where(line => !rig.Errors.Contains(line)));
    }

    [Fact]
    public void RoutinesWaitForFramesSecondsAndHostRoutines()
    {
        rig.Lua.SetGlobal("threeFrames", Frames(3));
        // Marks count frames since the start: 2 after WaitFrames(2), 7 after 0.1 seconds at 0.02 a
        // frame, 10 after the three frames of the host's enumerator. The 2 after the function is
        // passed to it as its argument. The stopped routine must not print, and waiting outside a
        // routine must raise.
        rig.Lua.DoString("""
            local start = Engine.Time.frameCount
            local function mark() print(Engine.Time.frameCount - start) end
            local first = Routines.Start(function(frames)
                Routines.WaitFrames(frames) mark()
                Routines.WaitSeconds(0.1) mark()
                Routines.WaitFor(threeFrames) mark()
            end, 2)
            Routines.Start(function() Routines.WaitFor(first) print("joined") error("boom") end)
            Routines.Stop(Routines.Start(function() Routines.WaitFrames() print("stopped") end))
            assert(not pcall(Routines.WaitFrames))
            """);
        rig.Step(12);

        Assert.Equal(["2", "7", "10", "joined"], rig.Lines.SkipLast(1));
        Assert.Contains("chunk:8: boom", Assert.Single(rig.Errors));
    }

    [Fact]
    public void RoutinesAndTheLooperOutliveTheirStateQuietly()
    {
        rig.Lua.DoString("UpdateEvent:Add(print) Routines.Start(function() while true do Routines.WaitFrames() print() end end)");
        // The looper keeps stepping with a disposed state, and rig.Dispose disposes that state a
        // second time; both have to pass without a call into Lua or an exception.
        rig.Lua.Dispose();
        rig.Step(2);
        Assert.Empty(rig.Lines);
    }

    /// <summary>
    /// Yields null count times. The routine test relies on each null lasting one frame.
    /// </summary>
    private static IEnumerator Frames(int count) => new object[count].GetEnumerator();
}
