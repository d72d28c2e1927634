using System.Globalization;
using LuaBinding;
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
            least = Math.Min(least, CodeRoom.Free(File.ReadAllLines($"/proc/{player.Id}/maps")) / (double)(1 << 20));
        }
        return
        [
            Reading.AtLeast($"starts of {Starts} that compiled a trace", Starts, compiled),
            Reading.AtLeast("least free room within reach of LuaJIT's code", 64, least, " MB"),
        ];
    }
}
