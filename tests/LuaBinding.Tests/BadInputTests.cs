/*
 * Checks that wrong use of the Lua bindings ends in an error a script can catch, and that exported
 * tables cannot be altered. Each theory wraps its script in pcall, compares the message, and then
 * runs a correct script in the same Lua state to show that nothing was damaged. The remaining
 * tests cover host exceptions, failing finalisers and destroyed objects.
 */
using Orchard;

namespace LuaBinding.Tests;

public sealed class BadInputTests : BoundTests
{
    /// <summary>
    /// The numeric cases are values without an exact int: 2 ^ 31 is one above the largest, and 0 /
    /// 0 is not a number. Surplus arguments count even after a nil, so Signed(1, nil, 2) is
    /// refused. The cases that expect chunk:6 also require the message to name the script's line.
    /// The recursive ones must hit a limit and return as errors instead of exhausting the host's
    /// stack.
    /// </summary>
    [Theory]
    [InlineData("Tools.Form(true)", "chunk:6: invalid arguments to method: Tools.Form")]
    [InlineData("Tree():Grow(1, 2)", "invalid arguments to method: Tree.Grow")]
    [InlineData("Tree.Pick(Plant())", "invalid arguments to method: Tree.Pick")]
    [InlineData("Tree.Pick(io.stdout)", "invalid arguments to method: Tree.Pick")]
    [InlineData("Tools.Utf8Length(nil)", "invalid arguments to method: Tools.Utf8Length")]
    [InlineData("Tools.Sum(2 ^ 31)", "invalid arguments to method: Tools.Sum")]
    [InlineData("Tools.Signed(0 / 0)", "invalid arguments to method: Tools.Signed")]
    [InlineData("Tools.Signed()", "chunk:6: invalid arguments to method: Tools.Signed")]
    [InlineData("Tools.Signed(1, 2)", "invalid arguments to method: Tools.Signed")]
    [InlineData("Tree():Pick(1)", "invalid arguments to method: Tree.Pick")]
    [InlineData("Tools.Signed(1, nil, 2)", "chunk:6: invalid arguments to method: Tools.Signed")]
    [InlineData("Tree():Pick(nil, 1)", "chunk:6: invalid arguments to method: Tree.Pick")]
    [InlineData("Tools.Fail(nil, nil, 1)", "chunk:6: invalid arguments to method: Tools.Fail")]
    [InlineData("Tools.TryHalve(4, 0, nil, 1)", "chunk:6: invalid arguments to method: Tools.TryHalve")]
    [InlineData("Tree().Rings = { 'a' }", "cannot assign this table value to Tree.Rings")]
    [InlineData("Tree().Height = 1", "Tree.Height is read-only")]
    [InlineData("Tree.MaxHeight = 1", "Orchard.Tree.MaxHeight is read-only")]
    [InlineData("Tree().colour = 1", "Tree has no field colour")]
    [InlineData("Tree.colour = 1", "chunk:6: Orchard.Tree has no field colour")]
    [InlineData("Tools.Sum = function() return -1 end", "Orchard.Tools.Sum is read-only")]
    [InlineData("Tree.Describe = nil", "Orchard.Tree.Describe is read-only")]
    [InlineData("Tree.Listener = 5", "Orchard.Tree.Listener is read-only")]
    [InlineData("Tree.Spot = nil", "Orchard.Tree.Spot is read-only")]
    [InlineData("Tree().Pick = print", "chunk:6: Tree.Pick is read-only")]
    [InlineData("Tree().Describe = nil", "Tree.Describe is read-only")]
    [InlineData("Season.Winter = 4", "Orchard.Season has no field Winter")]
    [InlineData("Season.Spring = 2", "Orchard.Season.Spring is read-only")]
    [InlineData("Tools.Fail()", "InvalidOperationException: no ladder")]
    [InlineData("for _ in pairs(nil) do end", "chunk:6: bad argument #1 to 'pairs' (table expected, got nil)")]
    [InlineData("local t = Tree() t.onPick = function() return {} end t:Pick()", "String expected, got table")]
    [InlineData("Tools.Run(function() error(setmetatable({}, { __tostring = error })) end)", "error object is a table value")]
    [InlineData("coroutine.wrap(function() Tools.Run(function() error('inner') end) end)()", "inner\nstack traceback")]
    [InlineData("coroutine.wrap(function() Tools.Run(coroutine.yield) end)()", "attempt to yield across")]
    [InlineData("local function again() Tools.Run(again) end again()", "too many nested calls")]
    [InlineData("local function again() Tools.Run(coroutine.wrap(again)) end again()", "too many nested calls")]
    [InlineData("local function deep() Tools.Run(function() Tree().Rings = { 1 } end) return 1 + deep() end deep()",
        "stack overflow")]
    public void GivesACatchableError(string script, string expected)
    {
        // pcall returns false and the message, and select(2, ...) keeps the message.
        Assert.Contains(expected, Run($"return select(2, pcall(function() {script} end))"));
        // An ordinary call must still work after the failure, including after a stack overflow.
        Assert.Equal("3", Run("return Tools.Sum(1, 2)"));
    }

    /// <summary>
    /// The state that pairs returns for Season can be written to, hence "true", but it has no
    /// metatable and writing to it leaves Season unchanged. getmetatable on an exported table gives
    /// a string: assigning a field to it fails as a string value, and reading __index from it gives
    /// nil, which explains the two different index errors.
    /// </summary>
    [Theory]
    [InlineData("local _, s = pairs(Season) s.Spring = 9 s.Winter = 7 s.Autumn = nil", "true")]
    [InlineData("local _, s = pairs(Season) rawset(s, 'Spring', 9)", "true")]
    [InlineData("local _, s = pairs(Season) getmetatable(s).__index.IntToEnum = nil", "attempt to index a nil value")]
    [InlineData("rawset(Season, 'Spring', 9)", "chunk:6: Orchard.Season.Spring is read-only")]
    [InlineData("rawset(Season, 'Winter', 7)", "Orchard.Season.Winter is read-only")]
    [InlineData("rawset(Season, 'IntToEnum', nil)", "Orchard.Season.IntToEnum is read-only")]
    [InlineData("getmetatable(Season).__index.Spring = 77", "attempt to index field '__index'")]
    [InlineData("setmetatable(Season, nil).Spring = 77", "cannot change a protected metatable")]
    [InlineData("rawset(Tree, 'Describe', print)", "chunk:6: Orchard.Tree.Describe is read-only")]
    [InlineData("table.insert(Season, 7)", "chunk:6: Orchard.Season is read-only")]
    [InlineData("table.insert(Tree.Spot, 1, 7)", "Orchard.Tree.Spot is read-only")]
    [InlineData("table.insert(Foreign.Version, 7)", "Foreign.Version is read-only")]
    [InlineData("rawset(Tree, 'keeper', 'Ann')", "Orchard.Tree.keeper is read-only")]
    [InlineData("rawset(Barn, 'Instance', 1)", "Orchard.Barn.Instance is read-only")]
    [InlineData("Tree.Describe(Tree()) getmetatable(Tree).__index.Describe = print", "attempt to index field '__index'")]
    [InlineData("getmetatable(Barn).__newindex = nil", "attempt to index a string value")]
    [InlineData("setmetatable(Tree, nil).Describe = print", "cannot change a protected metatable")]
    public void NoScriptWritesAnEnumerationOrAClassTable(string write, string outcome)
    {
        Assert.Contains(outcome, Run($"return pcall(function() {write} end)"));
        // Reads back everything the cases tried to change. The enumeration still has two names,
        // Spring as 1 and Autumn as 3; pairs does not list IntToEnum, though it can be called;
        // Winter and keeper are still nil.
        Assert.Equal("Spring Autumn 2 1 nil 3 tree nil Barn", Run("""
            local names, n = {}, 0
            for name, value in pairs(Season) do names[value], n = name, n + 1 end
            return names[1], names[3], n, Season.Spring, Season.Winter, Season.IntToEnum(3), Tree.Describe(Tree()), Tree.keeper,
                Barn.Instance:Kind()
            """));
    }

    [Fact]
    public void AHostExceptionIsTheCauseOfTheErrorThatComesBack()
    {
        // Called without pcall, so the error crosses from the host into Lua and back, and must
        // still carry the first exception.
        var error = Assert.Throws<LuaException>(() => Lua.DoString("Tools.Fail()"));
        Assert.IsType<InvalidOperationException>(error.InnerException);
    }

    /// <summary>
    /// Each round leaves a proxy whose finaliser raises an error, and Join makes strings, so the
    /// collector gets to run finalisers during bound calls. The replaced print counts the reported
    /// failures; a count above zero proves that finalisers did run and fail while the loop still
    /// completed.
    /// </summary>
    [Fact]
    public void AFailingFinaliserDoesNotUnwindThroughAWrapper() => Assert.Equal("true", Run("""
        local failures = 0
        function print() failures = failures + 1 end
        for i = 1, 20000 do
            getmetatable(newproxy(true)).__gc = function() error("finaliser") end
            Tools.Join("", i)
        end
        return failures > 0
        """));

    [Fact]
    public void ADestroyedObjectIsRefusedOrReadAsNil()
    {
        var tree = new Tree();
        // The host decides what counts as destroyed. The tree is given to Lua while still alive
        // and felled afterwards, so the script holds a reference that has gone stale.
        Lua.DestroyedTest = target => target is Plant { IsFelled: true };
        Lua.SetGlobal("tree", tree);
        tree.IsFelled = true;

        // Refused both as the receiver of a method and as a typed argument, whereas Tools.Any
        // receives nil in its place.
        Assert.Contains("attempt to use a destroyed object in Tree.Pick", Run("return pcall(tree.Pick, tree)"));
        Assert.Contains("destroyed", Run("return pcall(Tools.Named, tree, 'x')"));
        Assert.Equal("nil", Run("return Tools.Any(tree)"));
    }
}
