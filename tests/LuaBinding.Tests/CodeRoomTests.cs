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

    [Fact]
    public void TheLibraryKeepsItsReachFreeAndCompiles()
    {
        using var lua = new LuaState();
        lua.DoString(HotLoops);

        Assert.InRange(CodeRoom.Free(File.ReadLines("/proc/self/maps")), CodeRoom.Reach, 2 * CodeRoom.Reach);
        Assert.True(lua.DoString<bool>("return require('jit.util').traceinfo(1) ~= nil"));
    }

    [Fact]
    public void AStateSaysOnceThatItCannotCompile()
    {
        var warnings = new List<string>();
        using var lua = new LuaState { CompilerFailed = warnings.Add };
        var code = CodeRoom.FindCode(AddressSpace.OfThisProcess());
        var held = new List<(ulong Start, ulong Size)>();
        AddressSpace.HoldAll(code.Start - CodeRoom.Reach, code.End + CodeRoom.Reach, held);
        try
        {
            lua.DoString(HotLoops);
            lua.DoString(HotLoops);

            Assert.Contains("finds no free memory for machine code", Assert.Single(warnings));
            Assert.False(lua.DoString<bool>("return require('jit.util').traceinfo(1) ~= nil"));
        }
        finally
        {
            held.ForEach(range => AddressSpace.Release(range.Start, range.Size));
        }
    }
}
