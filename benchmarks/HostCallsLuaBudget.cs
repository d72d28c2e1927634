/*
 * Times 100,000 calls of one Lua function through a LuaFunction handle against as many made by
 * BareLua on the same state, then reports the ratio of the two and what the handle allocates.
 */
using LuaBinding;

namespace Benchmarks;

internal sealed class HostCallsLuaBudget : Budget
{
    private const int Calls = 100_000;
    private const float FrameTime = 0.02f;

    public override string Work => "host calls a Lua tick handle";

    public override IEnumerable<Reading> Measure()
    {
        using var lua = new LuaState();
        using var tick = lua.DoString<LuaFunction>("local age = 0 return function(dt) age = age + dt end");
        var times = Race(101, ThroughHandle, Bare);

        return
        [
            Reading.AtMost($"time against a bare lua_pcall ({times[1] / Calls * 1e9:0} ns)", 2, times[0] / times[1], " x"),
            Reading.AtMost("managed allocation", 0, Allocated(ThroughHandle), " bytes"),
        ];

        void ThroughHandle()
        {
            for (var i = 0; i < Calls; i++)
                tick.Call(FrameTime);
        }

        void Bare()
        {
            // The function stays at the frame's first index for the whole loop, because lua_pcall
            // consumes the copy that BareLua.Call pushes each time.
            using var frame = lua.Enter();
            frame.Stack.Push(tick);
            for (var i = 0; i < Calls; i++)
                BareLua.Call(frame.Stack.Pointer, frame.First, FrameTime);
        }
    }
}
