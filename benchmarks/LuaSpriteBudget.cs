/*
 * Measures what moving every sprite from a script adds to a frame. For each sprite count, the
 * script receives the field's transforms and home positions, registers a per-frame mover and
 * returns a function that selects one of two ways to write positions. Race then alternates both
 * ways with frames drawn from a ready buffer, which serve as the baseline. Allocation and buffer
 * storage are read after the race, when the code is warm.
 */
using Engine;
using Engine.Lua;
using LuaBinding;

namespace Benchmarks;

/// <summary>The sprites of the C# row, each moved in every frame by a script, in the two ways that scripts move things.</summary>
internal sealed class LuaSpriteBudget : Budget
{
    /// <summary>
    /// The C# arrays count from 0 and the Lua tables from 1, hence the i - 1. The sway repeats
    /// every 32 frames between -8 and 8: with x = 0, frame 0 gives 16 - 8 = 8 and frame 16 gives 0
    /// - 8 = -8. Both functions must compute the same positions, or their times could not be
    /// compared.
    /// </summary>
    private const string Script = """
        return function(transforms, xs, ys)
            local Vector3, Time, abs = Engine.Vector3, Engine.Time, math.abs
            local moved, homeX, homeY = {}, {}, {}
            for i = 1, transforms.Length do moved[i], homeX[i], homeY[i] = transforms[i - 1], xs[i - 1], ys[i - 1] end

            local idioms = {
                function(frame)
                    for i = 1, #moved do
                        local x, y = homeX[i], homeY[i]
                        local sway = abs((frame + x) % 32 - 16) - 8
                        MyUtil.SetLocalPosition(moved[i], x + sway, y + sway, (y + sway) / 100)
                    end
                end,
                function(frame)
                    for i = 1, #moved do
                        local x, y = homeX[i], homeY[i]
                        local sway = abs((frame + x) % 32 - 16) - 8
                        moved[i].localPosition = Vector3.New(x + sway, y + sway, (y + sway) / 100)
                    end
                end,
            }
            local idiom = idioms[1]
            UpdateEvent:Add(function() idiom(Time.frameCount) end)
            return function(which) idiom = idioms[which] end
        end
        """;

    public override string Work => "5,000 and 20,000 sprites moved from Lua";

    public override IEnumerable<Reading> Measure() => [.. Measure(5000, rounds: 20), .. Measure(20_000, rounds: 10)];

    private static IEnumerable<Reading> Measure(int count, int rounds)
    {
        using var field = new SpriteField(count);
        using var lua = new LuaState();
        lua.OpenEngine();
        lua.Bind(Host.LuaExports.Catalog);
        using var choose = lua.DoString<LuaFunction>(Script, "movers");
        using var use = choose.Invoke<Transform[], float[], float[], LuaFunction>(
            [.. field.Renderers.Select(renderer => renderer.Transform)],
            [.. field.Homes.Select(home => home.X)],
            [.. field.Homes.Select(home => home.Y)])!;
        new SceneObject("Looper").AddComponent<LuaLooper>().State = lua;
        field.Frame();

        var times = Race(rounds, Moving(1), Moving(2), () => field.ReadyFrames(SpriteField.FramesTimed));
        // A mover that failed would leave its sprites where they are and look fast, so an error
        // stops the measurement.
        if (field.Rig.Errors is [var error, ..])
            throw new InvalidOperationException(error);
        return
        [
            Reading.AtMost(
                $"{count:#,0} by position calls: frame against one ready buffer ({times[2] * 1000 / SpriteField.FramesTimed:0.0} ms)", 1.05,
                times[0] / times[2], " x"),
            Reading.AtMost($"{count:#,0} by Vector3 writes: the same", 1.10, times[1] / times[2], " x"),
            Reading.AtMost($"{count:#,0}: new buffer storage in a frame", 0, field.StorageOfFrame(), " B"),
            Reading.AtMost(
                $"{count:#,0}: allocation in {2 * SpriteField.FramesTimed} frames", 0, Allocated(Moving(1)) + Allocated(Moving(2)), " B"),
            Reading.AtMost(
                $"{count:#,0}: new buffer storage in 10 frames, a view in every other", 0,
                field.StorageWhileAViewComesAndGoes(), " B"),
        ];

        // Race takes the actions in turn, so each has to select its own idiom again. The number is
        // the index into the script's idioms, counted from 1, and the call is made once for a
        // whole batch of frames.
        Action Moving(int idiom) => () =>
        {
            use.Call(idiom);
            field.Frames(SpriteField.FramesTimed);
        };
    }
}
