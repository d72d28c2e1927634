using Engine;
using TestSupport;

/// <summary>The tally behind every callback's failure line: what it writes, and when it tells of repeats.</summary>
public sealed class RepeatedFailuresTests
{
    private readonly ManualClock clock = new();

    [Fact]
    public void ARareRepeatIsToldAtItsFirstTimeAMinuteOrMoreAfterTheLastLine()
    {
        var failures = new RepeatedFailures(clock);
        const string stack = "at Logic/Game.lua:3";

        Assert.True(failures.IsNew("the barn is locked", stack, out _));
        clock.Advance(5);
        Assert.False(failures.IsNew("the barn is locked", stack, out var soon));
        Assert.Null(soon);
        clock.Advance(300);
        Assert.False(failures.IsNew("the barn is locked", stack, out var late));
        Assert.Equal("the barn is locked … repeated 2 times in the last 305 s", late);

        // The same text at another place, or another text at the same place, is a failure of its own.
        Assert.True(failures.IsNew("the barn is locked", "at Logic/Game.lua:9", out _));
        Assert.True(failures.IsNew("the well is dry", stack, out _));

        // A script's error carries its traceback, whose place is the frame under the heading that all tracebacks share.
        const string traceback = "LuaException: the gate is stuck\nstack traceback:\n\t";
        Assert.True(failures.IsNew(traceback + "Logic/Game.lua:3: in function <Logic/Game.lua:1>", "", out _));
        Assert.True(failures.IsNew(traceback + "Logic/Farm.lua:8: in function 'open'", "", out _));
        Assert.False(failures.IsNew(traceback + "Logic/Farm.lua:8: in function 'open'", "", out _));
    }
}
