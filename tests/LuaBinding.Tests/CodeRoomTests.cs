using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace LuaBinding.Tests;

/// <summary>LuaJIT compiles only into free memory within reach of its library, in this process as in the player.</summary>
/// <remarks>
/// Alone, because every state of the process compiles into the same reach: one that compiles meanwhile would take the room
/// that the second test takes away.
/// </remarks>
[Collection(nameof(CodeRoomTests))]
[CollectionDefinition(nameof(CodeRoomTests), DisableParallelization = true)]
public sealed class CodeRoomTests
{
    private const string HotLoops = "for round = 1, 5 do local sum = 0 for i = 1, 1000 do sum = sum + i % 7 end end";

    // A script's own trace handler, as a trace dump attaches, which writes down the events it hears.
    private const string Listen = "heard = {} listener = function(event) heard[#heard + 1] = event end jit.attach(listener, 'trace')";

    [Fact]
    public void TheLibraryKeepsItsReachFreeAndCompiles()
    {
        using var lua = new LuaState();
        lua.DoString(Listen);
        lua.DoString(HotLoops);

        Assert.InRange(CodeRoom.Free(File.ReadLines("/proc/self/maps")), CodeRoom.Reach, 2 * CodeRoom.Reach);
        Assert.True(lua.DoString<bool>("return require('jit.util').traceinfo(1) ~= nil"));
        // The script's handler hears the traces, and stops hearing them once it detaches.
        Assert.Equal("start stop", lua.DoString<string>("return table.concat(heard, ' ')"));
        lua.DoString($"jit.attach(listener) jit.flush() heard = {{}} {HotLoops}");
        Assert.Equal(0, lua.DoString<int>("return #heard"));
    }

    [Fact]
    public void AStateSaysOnceThatItCannotCompile()
    {
        var warnings = new List<string>();
        using var lua = new LuaState { CompilerFailed = warnings.Add };
        lua.DoString(Listen);
        var code = CodeRoom.FindCode(AddressSpace.OfThisProcess());
        var held = new List<(ulong Start, ulong Size)>();
        AddressSpace.HoldAll(code.Start - CodeRoom.Reach, code.End + CodeRoom.Reach, held);
        try
        {
            lua.DoString(HotLoops);
            var heard = lua.DoString<int>("return #heard");
            lua.DoString(HotLoops);

            Assert.Matches("finds no free memory for machine code.*compiler is turned off", Assert.Single(warnings));
            Assert.False(lua.DoString<bool>("return require('jit.util').traceinfo(1) ~= nil"));
            // Turned off, the compiler starts no more traces that it cannot place; the script's handler heard the failure.
            Assert.False(lua.DoString<bool>("return (jit.status())"));
            Assert.Equal(heard, lua.DoString<int>("return #heard"));
            Assert.True(lua.DoString<bool>("for _, event in ipairs(heard) do if event == 'abort' then return true end end return false"));
        }
        finally
        {
            held.ForEach(range => AddressSpace.Release(range.Start, range.Size));
        }
    }

    [Fact]
    public void TheReachStaysFreeUnderALimitOfAddressSpace()
    {
        // The runtime reserves about half of any limit for itself, so the whole hold fits only under the widest limits.
        int[] gigabytes = [4, 6, 8, 11, 16, 24, 33, 50, 60];
        var host = Path.Combine(AppContext.BaseDirectory, "CodeRoomHost.dll");
        var found = gigabytes.Select(limit =>
        {
            var start = new ProcessStartInfo("bash", ["-c", "ulimit -v $0 && exec dotnet \"$1\" 256", $"{limit << 20}", host])
            {
                RedirectStandardOutput = true,
            };
            using var child = Process.Start(start)!;
            var line = child.StandardOutput.ReadToEnd().Trim();
            child.WaitForExit();
            return $"{limit} GB: {line}";
        }).ToList();

        // Compiled, with the reach kept rather than left to wherever the library falls, and room left for threads that
        // start while the library is placed and after.
        Assert.All(found, line => Assert.True(
            Regex.Match(line, @"compiled True, free (\d+) MB, warnings 0, threads 16 and 16 of 16$") is { Success: true } match &&
            int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) >= 512, line));
    }
}
