using LuaBinding;

namespace Benchmarks;

/// <summary>
/// The binding replaces pairs so that it lists enumerations. Uncompiled, which is how scripts run when LuaJIT finds no room
/// for its code, each call of it costs a Lua call where the built-in costs little, so it is measured against the built-in
/// in a state of the library alone.
/// </summary>
internal sealed class PairsBudget : Budget
{
    private const int Loops = 20_000;

    public override string Work => "a loop over pairs, which the binding replaces";

    public override IEnumerable<Reading> Measure()
    {
        (string What, int Keys, bool Compiled, double Limit)[] cases =
        [
            ("uncompiled, 8 keys", 8, false, 1.5),
            ("uncompiled, no keys", 0, false, 3),
            ("compiled, 8 keys", 8, true, 1.1),
        ];
        foreach (var (what, keys, compiled, limit) in cases)
        {
            var chunk = $$"""
                jit.{{(compiled ? "on" : "off")}}()
                local t = {} for i = 1, {{keys}} do t["k" .. i] = i end
                return function() local n = 0 for _ = 1, {{Loops}} do for _, v in pairs(t) do n = n + v end end return n end
                """;
            using var lua = new LuaState();
            var replaced = lua.DoString<Action>(chunk);
            var plain = BareLua.NewState(chunk);
            try
            {
                var times = Race(101, replaced, () => BareLua.Call(plain, 1, 0));
                yield return Reading.AtMost($"{what}: time against the built-in ({times[1] / Loops * 1e9:0} ns a loop)", limit,
                    times[0] / times[1], " x");
            }
            finally
            {
                BareLua.Close(plain);
            }
        }
    }
}
