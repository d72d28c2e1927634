/*
 * Checks a LuaState from the host's side: loading files, naming the place of an error, calling
 * functions by name or through handles, counting those handles, and closing the state. The test
 * framework makes a new instance, and so a new state, for each case and disposes it afterwards.
 * One test closes the state earlier from a script, so Dispose must bear a second call. Scripts
 * come from text or from Files, which serves a dictionary in place of a disk.
 */
using System.Text;

namespace LuaBinding.Tests;

public sealed class StateTests : IDisposable
{
    private readonly LuaState lua = new();

    public void Dispose() => lua.Dispose();

    [Fact]
    public void FilesComeFromTheReaderAndErrorsNameScriptAndLine()
    {
        lua.FileReader = new Files(new()
        {
            ["Logic/Main.lua"] = "local util = require 'Common.util'\nfunction Main() util.fail() end\nreturn util.answer",
            ["Common/util.lua"] = "\uFEFFreturn { answer = 42,\n\nfail = function() error('boom') end }",
            ["Broken.lua"] = "return return",
        });

        Assert.Equal([42.0], lua.DoFile("Logic/Main.lua"));
        var error = Assert.Throws<LuaException>(() => lua.Call("Main"));
        Assert.StartsWith("Common/util.lua:3: boom\nstack traceback:", error.Message);
        Assert.Contains("Logic/Main.lua:2", error.Message);
        Assert.Contains("cannot open Gone", Assert.Throws<LuaException>(() => lua.DoFile("Gone")).Message);
        Assert.Contains("cannot open Gone", Assert.Throws<LuaException>(() => lua.DoString("require 'Gone'")).Message);
        Assert.Contains("Broken.lua:1", Assert.Throws<LuaException>(() => lua.DoString("require 'Broken'")).Message);
    }

    [Fact]
    public void TheCallerPlaceIsTheScriptLineThatCalledInPastTheGuards()
    {
        lua.FileReader = new Files(new()
        {
            ["Logic/Game.lua"] = "function Ask()\n  local place = where()\n  return place\nend\n"
                + "function Nested()\n  return coroutine.wrap(function()\n    local place = where() return place end)()\nend",
        });
        lua.SetGlobal("where", new Func<string?>(() => lua.CallerPlace()));
        lua.DoFile("Logic/Game.lua");

        Assert.Equal(["Logic/Game.lua:2"], lua.Call("Ask")!);
        Assert.Equal(["Logic/Game.lua:7"], lua.Call("Nested")!);
        // With no script running there is no place to name.
        Assert.Null(lua.CallerPlace());
    }

    [Fact]
    public void DottedNamesAreCalledOrReported()
    {
        var missing = new List<string>();
        lua.MissingFunction = missing.Add;
        lua.DoString("Game = { Sum = function(a, b) return a + b, 'done' end, Level = 3 }");

        Assert.Equal([5.0, "done"], lua.Call("Game.Sum", 2, 3f)!);
        // Level is a number, so the path breaks off there; the call gives null and reports the
        // whole name instead of throwing.
        Assert.Null(lua.Call("Game.Level.Up"));
        Assert.Null(lua.GetFunction("Shop.Open"));
        Assert.Equal(["Game.Level.Up", "Shop.Open"], missing);
    }

    // Called by name and through a handle, an error raised by the interpreter and one raised by error show where they began.
    [Theory]
    [InlineData("error('no apples')")]
    [InlineData("local basket = nil; basket.apples = 1")]
    public void AnErrorsTracebackBeginsAtTheScriptLineThatFailed(string failure)
    {
        lua.DoString($"Game = {{}}\nfunction Game.OnInitOK()\n  {failure}\nend", "Logic/Game.lua");
        string[] messages =
        [
            Assert.Throws<LuaException>(() => lua.Call("Game.OnInitOK")).Message,
            Assert.Throws<LuaException>(() => lua.GetFunction("Game.OnInitOK")!.Call()).Message,
        ];

        Assert.All(messages, message => Assert.Contains("\nstack traceback:\n\tLogic/Game.lua:3: in function", message));
    }

    [Fact]
    public void JsonModulesLoad()
    {
        lua.OpenJson();
        // The safe decoder returns nil and a message on bad input; the extra parentheses keep the
        // nil alone.
        Assert.Equal([7.0, null], lua.DoString("return require('cjson').decode('[7]')[1], (require('cjson.safe').decode('{'))"));
    }

    [Fact]
    public void HandlesAreCountedAndInertOnceReleased()
    {
        var function = lua.DoString<LuaFunction>("calls = 0 return function(n) calls = calls + n return calls end");
        // The handle starts with one hold and Retain makes two, so it still runs after the first
        // Dispose and sets calls to 2. The second Dispose ends it; the third and Call(5) do
        // nothing, which leaves calls at 2.
        function.Retain();
        function.Dispose();
        Assert.Equal(2, function.Invoke<int, int>(2));
        function.Dispose();
        function.Dispose();
        function.Call(5);

        Assert.False(function.IsAlive);
        Assert.Equal((2, 0), (lua.GetGlobal<int>("calls"), lua.ReferenceCount));
    }

    [Fact]
    public void AHandleCannotBeReleasedDuringItsOwnCall()
    {
        var refusals = 0;
        lua.ReleaseRefused = _ => refusals++;
        var function = lua.DoString<LuaFunction>("return function() release() end");
        // The script disposes the very handle that is running it; the release is refused and
        // reported once, and the handle stays alive.
        lua.SetGlobal<Action>("release", function.Dispose);

        function.Call();

        Assert.Equal((1, true), (refusals, function.IsAlive));
    }

    [Fact]
    public void AStateClosedFromItsOwnScriptOutlastsTheScriptAndThenIsInert()
    {
        var table = lua.DoString<LuaTable>("return { tick = function() error('ran') end }");
        var tick = table.GetFunction("tick")!;
        var callback = table.Get<Action>("tick")!;
        // Dispose is called while the script is still on the stack, so the closing has to wait for
        // its end, which 'after' proves. Later calls through the handles do nothing: had tick
        // reached Lua, its error would throw.
        lua.SetGlobal<Action>("close", lua.Dispose);

        Assert.Equal(["after"], lua.DoString("close() return 'after'"));

        tick.Call();
        callback();
        tick.Dispose();
        Assert.Null(table["tick"]);
        Assert.Null(lua.Call("print"));
        Assert.Throws<ObjectDisposedException>(() => lua.DoString(""));
    }

    [Fact]
    public void CallsAllocateNothing()
    {
        var function = lua.DoString<LuaFunction>("return function(a, b, c) return a + b end");
        var target = new object();
        function.Invoke<float, long, object, double>(1, 2, target);
        // The global holds the target on the Lua side, so that its proxy outlives each call and
        // need not be made again.
        lua.SetGlobal("keep", target);

        Assert.Equal(0, TestSupport.Allocations.InSteadyRound(() =>
        {
            for (var i = 0; i < 100; i++)
                function.Call(1f, 2L, target, "text");
        }));
    }

    private sealed class Files(Dictionary<string, string> files) : LuaFileReader
    {
        /// <summary>
        /// Null stands for a missing file, which the state reports as "cannot open".
        /// </summary>
        public override byte[]? Read(string name) =>
            files.TryGetValue(ToFileName(name), out var code) ? Encoding.UTF8.GetBytes(code) : null;
    }
}
