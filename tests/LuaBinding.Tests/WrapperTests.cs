/*
 * Checks how members and values of the Orchard types look and behave from a script. Each test
 * hands a script to Run of the base class, which joins the returned values with blanks, and
 * compares the text; nil therefore appears as a word, and an object as its ToString. The types are
 * globals under their short names, and the state is new for every case, though static members such
 * as keeper belong to the process and must be put back.
 */
namespace LuaBinding.Tests;

public sealed class WrapperTests : BoundTests
{
    /// <summary>
    /// The first case grows by the default 1, by 3 and by the two letters of 'up', which makes 6.
    /// An out parameter takes no argument: in TryHalve(9, 1) the 1 is calls, and false, half 4 and
    /// calls 2 come back. A struct is read as a copy, so row stays 0 until the whole spot is
    /// assigned. Fractions are cut toward zero, as -2.9 to -2.
    /// </summary>
    [Theory]
    [InlineData("local t = Tree.New('oak') t:Grow() t:Grow(3) t:Grow('up') return t.name, t.Height, t, t.IsFelled",
        "oak 6 Tree oak nil")]
    [InlineData("return Plant.Describe(Tree()), Tree.Describe(Tree()), Tree.MaxHeight, Tools.New", "tree tree 12 nil")]
    [InlineData("return Barn.Instance:Kind(), rawequal(Barn.Instance, Barn.Instance)", "Barn true")]
    [InlineData("Tree.keeper = 'Ann' local was = Plant.keeper Plant.keeper = nil return was, Tree.keeper", "Ann nil")]
    [InlineData("return Tree():Named('elm'), Foreign.Version.New(1, 2).Minor, Tools.NameOf(Barn)", "Tree elm 2 Barn")]
    [InlineData("return Tools.After(Season.Spring) == Season.Autumn, Season.IntToEnum(3) == Season.Autumn", "true true")]
    [InlineData("local names, n = {}, 0 for k, v in pairs(Season) do names[v], n = k, n + 1 end return names[1], names[3], n",
        "Spring Autumn 2")]
    [InlineData("return Tools.TryHalve(9, 1)", "false 4 2")]
    [InlineData("local ok = pcall(function() Tree.Spot = 1 end) return ok, type(Tree.Spot), Tree.Spot == Orchard.Tree.Spot",
        "false table true")]
    [InlineData("return Tools.Signed(3, nil, nil), Tree():Pick(nil), Tools.TryHalve(4, 0, nil)", "3 nil true 2 1")]
    [InlineData("return Tools.Join('-', 1, nil, 'a'), Tools.Sum(), Tools.Sum(1, 2), Tools.Sum({ 3, 4 })", "1--a 0 3 7")]
    [InlineData("return Tools.DayOf(Tools.Day(9)), Tools.Day(1) == Tools.Day(1), Tools.Day(1) == Tools.Day(2)", "9 true false")]
    [InlineData("return Tools.HoursOf(Tools.Hours(2)), Tools.Hours(1) == Tools.Hours(1), Tools.Hours(1)", "2 true 01:00:00")]
    [InlineData("local t = Tree() local s = t.spot s.row = 4 local before = t.spot.row t.spot = s return before, t.spot.row",
        "0 4")]
    [InlineData("return Tools.Utf8Length(12.5), Tools.Utf8Length('果'), Tools.Signed('7'), Tools.Signed(-2.9)", "4 3 7 -2")]
    public void MembersOfEveryKindAreReachable(string script, string expected) => Assert.Equal(expected, Run(script));

    /// <summary>
    /// 2 ^ 40 is whole but too large for int, so it goes to float like 1.5. A Tree takes its own
    /// overload before that of Plant, the elements of a table decide between int[] and string[],
    /// and nil goes to the delegate.
    /// </summary>
    [Fact]
    public void OverloadsAreChosenByType() =>
        Assert.Equal("int float float string plant tree ints strings function delegate", Run("""
        local f = Tools.Form
        return f(1), f(1.5), f(2 ^ 40), f("1"), f(Plant()), f(Tree()), f({ 1 }), f({ "a" }), f(print), f(nil)
        """));

    /// <summary>
    /// A Lua number is a double and holds whole numbers exactly only up to 2 ^ 53, so
    /// 9007199254740993 has to cross as an int64 to keep its last digit. Values out of range must
    /// fail and not wrap, and strings cross byte for byte, zeros included.
    /// </summary>
    [Theory]
    [InlineData("local n = Tools.Signed(2 ^ 53) return type(n), n == 2 ^ 53", "number true")]
    [InlineData("local n = Tools.Signed(int64.new('9007199254740993')) return n, n + 1, n > 5, 'id' .. n",
        "9007199254740993 9007199254740994 true id9007199254740993")]
    [InlineData("return Tools.Signed(int64.new('-9223372036854775808')), Tools.Signed(int64.new(5))", "-9223372036854775808 5")]
    [InlineData("return Tools.Unsigned('18446744073709551615'), (pcall(Tools.Unsigned, -1))", "18446744073709551615 false")]
    [InlineData("return (pcall(int64.new, '9223372036854775808')), (pcall(int64.new, '1x'))", "false false")]
    [InlineData(@"return Tools.Reverse('\0\255a') == 'a\255\0', Tools.Any('\255\0') == '\255\0'", "true true")]
    [InlineData(@"local b = Tools.Bytes('\1\200') b[0] = 65 return b.Length, b[1], b:ToBinaryString() == 'A\200'", "2 200 true")]
    [InlineData("local t = {} return rawequal(Tools.Any(t), t), Tools.Any(print) == print, Tools.Any(io.stdout) == io.stdout",
        "true true true")]
    public void ValuesCrossExactly(string script, string expected) => Assert.Equal(expected, Run(script));

    /// <summary>
    /// Rings starts as 3 and 5; the writes make it 4, 5, 8, and reading the property again shows
    /// them, so the script works on the list itself. Indexes start at 0, so 3 is out of range and
    /// raises an error, while a missing dictionary key reads as nil.
    /// </summary>
    [Fact]
    public void CollectionsAreLiveAndTablesStandInForThem() => Assert.Equal("3 4,5,8 false 2 true nil 1 true", Run("""
        local tree, other = Tree(), Plant()
        local rings = tree.Rings
        rings[0] = 4
        rings:Add(8)
        tree.Neighbours = { east = other }
        tree.Neighbours.west = tree
        local map = tree.Neighbours
        return tree.Rings.Count, table.concat(tree.Rings:ToTable(), ","), (pcall(function() return rings[3] end)),
            map.Count, map.east == other, map.north, rings:IndexOf(5), map:ToTable().west == tree
        """));

    /// <summary>
    /// A combined delegate returns the result of its last part, so adding keep turns "apple!" into
    /// "basket:apple". Subtracting works only if the same function gives an equal delegate again,
    /// and removing both leaves nil. The second Grow comes after note was removed, so grown stays
    /// at 2.
    /// </summary>
    [Fact]
    public void FunctionsBecomeDelegatesThatCombine() => Assert.Equal("apple! basket:apple basket:apple apple! nil 2", Run("""
        local tree, grown = Tree(), 0
        local function shout(fruit) return fruit .. "!" end
        local keep = Tree.Listener(function(self, fruit) return self.name .. ":" .. fruit end, { name = "basket" })
        local picks = {}
        tree.onPick = shout                picks[1] = tree:Pick()
        tree.onPick = tree.onPick + keep   picks[2] = tree:Pick()
        picks[3] = keep("apple")
        tree.onPick = tree.onPick - keep   picks[4] = tree:Pick()
        tree.onPick = tree.onPick - shout

        local function note(height) grown = height end
        tree.Grew:Add(note)
        tree:Grow(2)
        tree.Grew:Remove(note)
        tree:Grow(2)
        return table.concat(picks, " "), tree.onPick, grown
        """));
}
