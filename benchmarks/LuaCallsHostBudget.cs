/*
 * Runs one summing loop in Lua over two callees, the exported Arithmetic.Sum and BareLua's C
 * function under the global bareSum, and reports the ratio of their times and what the exported
 * one allocates.
 */
using LuaBinding;

namespace Benchmarks;

internal sealed class LuaCallsHostBudget : Budget
{
    private const int Calls = 100_000;

    public override string Work => "Lua calls a generated method with numbers";

    public override IEnumerable<Reading> Measure()
    {
        using var lua = new LuaState();
        lua.Bind(LuaExports.Catalog);
        using (var frame = lua.Enter())
        {
            BareLua.PushSum(frame.Stack.Pointer);
            frame.Stack.RawSet(LuaStack.GlobalsIndex, "bareSum"u8);
        }
        var generated = Loop("Arithmetic.Sum");
        var times = Race(101, generated, Loop("bareSum"));

        return
        [
            Reading.AtMost($"time against a bare C function ({times[1] / Calls * 1e9:0} ns)", 2.5, times[0] / times[1], " x"),
            Reading.AtMost("managed allocation", 0, Allocated(generated), " bytes"),
        ];

        // The callee is read into a local before the loop, so looking up Arithmetic.Sum is paid
        // once a run, not once a call. Dividing a run by Calls gives the call's cost: 0.002 s is
        // 20 ns.
        Action Loop(string sum) => lua.DoString<Action>(
            $"return function() local sum, total = {sum}, 0 for i = 1, {Calls} do total = sum(total, i) end end");
    }

    [LuaExport(Name = nameof(Arithmetic))]
    internal static class Arithmetic
    {
        public static double Sum(double first, double second) => first + second;
    }
}
