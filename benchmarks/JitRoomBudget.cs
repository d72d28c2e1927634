using System.Globalization;
using TestSupport;

namespace Benchmarks;

/// <summary>
/// Starts the published player again and again, and reads its memory map once the game has played a little: LuaJIT puts
/// machine code only within reach of its own library, so free room there is what keeps scripts compiled.
/// </summary>
internal sealed class JitRoomBudget : Budget
{
    private const string Mark = "compiled traces: ";
    private const int Starts = 20;

    // LuaJIT keeps its machine code within half its 2 GB jump range of its library, less 2 MB, so that every trace can
    // reach every other.
    private const long Reach = (1L << 30) - (2L << 20);

    public override string Work => "LuaJIT's code room, 20 starts";

    public override IEnumerable<Reading> Measure()
    {
        using var folder = new TempFolder();
        using var source = PlayerStart.PackSample(folder, $$"""
            do local enter = Game.OnInitOK; function Game.OnInitOK()
                local sum = 0 for i = 1, 1000 do sum = sum + i % 7 end
                local traces, info = 0, require("jit.util").traceinfo
                for trace = 1, 1000 do if info(trace) then traces = traces + 1 end end
                print('{{Mark}}' .. traces) enter()
            end end

            """);

        var compiled = 0;
        var least = double.MaxValue;
        for (var start = 0; start < Starts; start++)
        {
            using var player = new PlayerStart(folder);
            if (int.Parse(player.WaitFor(Mark).Line[Mark.Length..], CultureInfo.InvariantCulture) > 0)
                compiled++;
            player.Play(TimeSpan.FromSeconds(2));
            least = Math.Min(least, FreeNearLuaJit(File.ReadAllLines($"/proc/{player.Id}/maps")) / (double)(1 << 20));
        }
        return
        [
            Reading.AtLeast($"starts of {Starts} that compiled a trace", Starts, compiled),
            Reading.AtLeast("least free room within reach of LuaJIT's code", 64, least, " MB"),
        ];
    }

    /// <summary>The bytes that no mapping holds within reach of LuaJIT's code.</summary>
    private static long FreeNearLuaJit(string[] maps)
    {
        var ranges = maps.Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Select(parts => (Bounds: parts[0].Split('-').Select(each => ulong.Parse(each, NumberStyles.HexNumber)).ToArray(),
                Permissions: parts[1], Name: parts.Length > 5 ? parts[5] : ""))
            .ToList();
        var code = ranges.Single(each => each.Name.Contains("libluajit", StringComparison.Ordinal) && each.Permissions.Contains('x'));
        var (low, high) = (code.Bounds[0] - Reach, code.Bounds[1] + Reach);
        var free = 0L;
        var end = low;
        foreach (var (bounds, _, _) in ranges.Where(each => each.Bounds[1] > low && each.Bounds[0] < high))
        {
            free += (long)(Math.Max(bounds[0], end) - end);
            end = Math.Max(end, bounds[1]);
        }
        return free + (long)(high - Math.Min(end, high));
    }
}
