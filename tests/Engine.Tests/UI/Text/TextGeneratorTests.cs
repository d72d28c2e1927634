/*
 * Tests text layout without a canvas: TextGenerator turns a string and its TextSettings into lines
 * and quads, and FillMesh writes those quads as vertices. Generate must come before FillMesh and
 * before any query, since both read the last layout. Expected widths build on Chinese characters
 * as wide as the font size, 20 in Box.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class TextGeneratorTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly TextGenerator _generator = new();
    private readonly MeshBuilder _mesh = new();

    public void Dispose() => _rig.Dispose();

    private static TextSettings Box(float width, float height = 1000) =>
        new(Font.Default, 20) { Box = new Rect(0, 0, width, height), Markup = true };

    private void Generate(string text, TextSettings settings)
    {
        _generator.Generate(text, settings);
        _generator.FillMesh(_mesh, Color32.White, 1);
    }

    /// <summary>
    /// Whitespace and the zero-width space get no quad, while a quad tag gets one. A tag without
    /// its partner, or with a bad value, is shown letter by letter: &lt;b&gt;a gives 4. Where pairs
    /// cross, one pair works and the other's 3 + 4 characters appear beside the a, making 8.
    /// </summary>
    [Theory]
    [InlineData("a b\tc\r\nd", 4)]
    [InlineData("<b>a<i>b</i></b><color=red>c</color><size=30>d</size>", 4)]
    [InlineData("a<quad size=14 width=1 />b", 3)]
    [InlineData("<b>a", 4)]
    [InlineData("a</i>", 5)]
    [InlineData("<b><i>a</b></i>", 8)]
    [InlineData("<color=nope>a</color>", 21)]
    [InlineData("1<2<b>3</b>", 4)]
    [InlineData("\U0001F600\U000F0000\u200B", 2)]
    [InlineData("", 0)]
    public void EveryVisibleGlyphGetsOneQuadAndBadMarkupShowsAsText(string text, int quads)
    {
        Generate(text, Box(1000));
        Assert.Equal((quads, 4 * quads), (_generator.QuadCount, _mesh.VertexCount));
        // This count runs over the UTF-16 units of the source, tags and spaces included, so it
        // differs from the number of quads.
        Assert.Equal(text.Length, _generator.VisibleCharacterCount);
    }

    [Fact]
    public void CornersRunClockwiseFromTheTopLeftAndTagColoursFadeWithTheText()
    {
        _generator.Generate("<color=#FF0000>H</color><color=#00FF0065>i</color>", Box(100));
        _generator.FillMesh(_mesh, new Color32(0, 0, 255, 128), 1);
        var (topLeft, bottomRight) = (_mesh[0].Position, _mesh[2].Position);
        Assert.True(topLeft.X < bottomRight.X && topLeft.Y > bottomRight.Y);
        Assert.Equal(topLeft with { X = bottomRight.X }, _mesh[1].Position);
        Assert.Equal(topLeft with { Y = bottomRight.Y }, _mesh[3].Position);
        // A tag replaces the colour but its alpha is multiplied by the text's. Hexadecimal 65 is
        // 101, and 101 * 128 / 255 rounds to 51. Vertex 4 is the first of the second glyph.
        Assert.Equal((new Color32(255, 0, 0, 128), new Color32(0, 255, 0, 51)), (_mesh[0].Color, _mesh[4].Color));
    }

    /// <summary>
    /// A width of 85 holds four characters of 20. The comma may not start a line, so it takes 的
    /// along, and the opening bracket may not end one. Spaces and newlines stay with the line they
    /// end, a final newline opens an empty line, and a box without width still takes one character
    /// a line.
    /// </summary>
    [Theory]
    [InlineData("apple pear plum", 110, "apple pear |plum")]
    [InlineData("果园里的苹果", 85, "果园里的|苹果")]
    [InlineData("果园里的，苹果", 85, "果园里|的，苹果")]
    [InlineData("果园里（苹果）", 85, "果园里|（苹果）")]
    [InlineData("果园里apple", 85, "果园里|apple")]
    [InlineData("abc", 0, "a|b|c")]
    [InlineData("a\n\nb\n", 100, "a\n|\n|b\n|")]
    public void LinesBreakBetweenWordsAndChineseCharacters(string text, float width, string lines)
    {
        Generate(text, Box(width));
        Assert.Equal(lines, string.Join('|', _generator.Lines.ToArray().Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void TruncationKeepsWholeLinesAndAlwaysTheFirst()
    {
        // Two characters fit in a width of 40 and two lines in a height of 50, so four of the six
        // remain.
        Generate("一二三四五六", Box(40, 50));
        Assert.Equal((2, 4, false), (_generator.LineCount, _generator.VisibleCharacterCount, _generator.Fits));
        Generate("一二三四五六", Box(40, 0));
        Assert.Equal(2, _generator.QuadCount);
    }

    [Fact]
    public void BestFitTakesTheLargestSizeThatFitsAndAlignmentPlacesIt()
    {
        var settings = Box(100, 200) with { HorizontalOverflow = HorizontalOverflow.Overflow, Alignment = Alignment.LowerRight };
        Generate("一二三", settings with { BestFit = (10, 60) });
        // Three characters at 33 take 99 of the 100 units, while 34 would take 102. Width limits
        // the size although overflow is allowed, and alignment to the right leaves 1 unit on the
        // left.
        Assert.Equal(33, _generator.FontSize);
        Assert.Equal(1, _generator.Lines[0].Left, 0.01);
        Assert.Equal(0, _generator.Lines[0].Bottom, 0.01);
    }

    [Fact]
    public void NoTextAndNoBoxBreaksTheGenerator()
    {
        string[] pieces =
            ["<b>", "</b>", "<size=1e9>", "</size>", "<quad/>", "<", ">", " ", "\n", "\t", "a", "果", "\uD83D", "\u0301"];
        // A fixed seed gives the same strings and boxes on each run, so a failure can be repeated.
        // Sides run from -10 to 79, and a string may have no pieces at all.
        var random = new Random(1);
        for (var i = 0; i < 500; i++)
        {
            var side = random.Next(-10, 80);
            Generate(string.Concat(random.GetItems(pieces, random.Next(20))), Box(side, side) with { AlignByGeometry = true });
            // One mesh serves all rounds, so the equality also requires FillMesh to replace the
            // old vertices, not add to them.
            Assert.Equal(_mesh.VertexCount, 4 * _generator.QuadsBefore(int.MaxValue));
            Assert.InRange(_generator.IndexAt(Vector2.Zero), 0, _generator.VisibleCharacterCount);
        }
    }
}
