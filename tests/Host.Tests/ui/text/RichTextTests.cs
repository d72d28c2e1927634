/*
 * Checks RichText, which rewrites bracket tags into colour and quad markup and lays sprite
 * graphics over the quads. Show makes a label with the two-icon atlas and steps the rig once, so
 * that boxes, meshes and sprite children exist when a test reads them. Results are read as
 * rewritten text, tag indices, pixels on a white ground, or the sprite objects that labels share
 * through SpriteGraphicPool.
 */
using Engine.Rendering;
using Engine.UI;
using Quorrin.RichText;

public sealed class RichTextTests : IDisposable
{
    private readonly PixelRig _rig = new(300, 200);
    /// <summary>
    /// Solid colours named after themselves let a pixel colour tell which sprite was drawn.
    /// </summary>
    private readonly SpriteAtlas _atlas = new("icons", [Icon("red", Color.Red), Icon("green", Color.Green)]);

    public RichTextTests() => _rig.AddPixelCamera(Color.White);

    public void Dispose() => _rig.Dispose();

    internal static Sprite Icon(string name, Color color)
    {
        var sprite = PixelRig.SolidSprite(color);
        sprite.Name = name;
        return sprite;
    }

    /// <summary>
    /// Gives one name per sprite object, not per tag, since repeated sprites share an object.
    /// </summary>
    private static string[] SpritesOf(RichText label) =>
        [.. label.GetComponentsInChildren<SpriteGraphic>().Select(each => each.Name)];

    private RichText Show(string markup, float width = 200, float height = 100)
    {
        var label = Labels.Add<RichText>("", new Rect(0, 0, width, height));
        (label.spriteAtlas, label.spriteSize, label.text) = (_atlas, 20, markup);
        _rig.Step();
        return label;
    }

    /// <summary>
    /// A number below zero makes a link, so [-0#red] is still a sprite. An unknown or missing name,
    /// or a tag left open, stays as typed.
    /// </summary>
    [Theory]
    [InlineData("plain [text]", "plain [text]")]
    [InlineData("a[#red]b[-#red][-0#red]", "a<quad size=20 width=1 />b<quad size=20 width=1 /><quad size=20 width=1 />")]
    [InlineData("[3#unknown][-12#a\nb]]", "[3#unknown]<color=#0000FFFF>a\nb</color>]")]
    [InlineData("[#][-1#open", "[#][-1#open")]
    public void TagsAreRewrittenOrLeftAsText(string markup, string display) => Assert.Equal(display, Show(markup).text);

    [Fact]
    public void TagsRecordTheirFullAndVisibleIndices()
    {
        var label = Show("<b>a</b> [#x][-12#b c][#red]");
        var (link, sprite) = (Assert.Single(label.Links), Assert.Single(label.SpriteInfo));
        // Indices count four vertices a character. The link follows 30 characters of rewritten
        // text, so it starts at 120, and its third letter ends at 32 * 4 + 3 = 131. The New pair
        // leaves out markup and the space before the tags, giving 5 * 4 = 20 and 7 * 4 + 3 = 31.
        Assert.Equal((12, 120, 131, 20, 31), (link.Id, link.StartIndex, link.EndIndex, link.NewStartIndex, link.NewEndIndex));
        Assert.Equal((164, 32), (sprite.Index, sprite.NewIndex));

        // The id has no positive counterpart in an int, so the setter throws, and the sprite shown
        // before stays.
        Assert.Throws<OverflowException>(() => label.text = "[-2147483648#x]");
        Assert.Equal(["red"], SpritesOf(label));
        (label.isUseAllSpriteOfAtals, label.m_spriteNameList, label.text) = (false, ["green"], "[#red][#green]");
        // With the whole atlas switched off, names must be in m_spriteNameList, so red stays as
        // text although the atlas holds it.
        Assert.StartsWith("[#red]<quad", label.text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void SpritesCoverTheirPlaceholdersWhenTheTextWrapsIsCutOrIsSpaced(float spacing)
    {
        var label = Show("<size=20>果 园</size>里的\n苹果苹果苹果苹[#red]\n[#green]", width: 100, height: 75);
        label.characterspacing = spacing;
        var shot = _rig.Draw();
        var (drawn, box) = (shot.Extent(Color.Red), label.SpriteInfo[0].Box);
        Assert.Equal((20, 20), (drawn.Width, drawn.Height));
        // Seven characters stand between the line break and the sprite, and spacing counts them
        // all despite the wrap: a spacing of 6 gives 40 + 7 * 6 = 82.
        Assert.Equal(40 + 7 * spacing, drawn.X, 1.5);
        // Boxes are measured from the label's centre, hence half of 100 here and half of 75 below.
        Assert.Equal(box.X + 50, drawn.X, 0.01);
        Assert.Equal(box.Y + 37.5, drawn.Y, 1.5);
        // The green sprite's line falls outside the 75 high box, so its graphic must be cut with
        // the text.
        Assert.Equal(0, shot.Count(Color.Green));

        label.Enabled = false;
        Assert.Equal(0, _rig.Draw().Count(Color.Red));
    }

    [Theory]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 0)]
    [InlineData(20, float.NaN)]
    [InlineData(20, float.NegativeInfinity)]
    public void ASpriteSizeOrSpacingThatIsNotFiniteIsRefusedAndTheLabelStays(float size, float spacing)
    {
        var label = Show("ab[#red]");
        (label.spriteSize, label.characterspacing, label.text) = (size, spacing, "cd[#red]");
        label.SetVerticalOffsetAlign();
        var shot = _rig.Draw();
        Assert.Equal((20, 20), (shot.Extent(Color.Red).Width, shot.Extent(Color.Red).Height));
        Assert.NotEqual(0, shot.Count(Color.Black));
        // The bad value is refused and the earlier 20 or 0 stays, while the new text still goes
        // through. One error line is logged, even after further layout and drawing.
        Assert.Equal((20, 0), (label.spriteSize, label.characterspacing));
        Assert.Contains("is not finite", Assert.Single(_rig.Errors));
    }

    [Fact]
    public void AWrappedLinkIsUnderlinedOnEachLine()
    {
        var label = Show("果园里[-1#的苹果和]梨", width: 100);
        label.hrefUnderLineColor = Color.Red;
        var shot = _rig.Draw();
        Assert.Equal(2, label.Links[0].Boxes.Count);
        foreach (var box in label.Links[0].Boxes)
        {
            // Characters are about 20 wide, so a line holds five. Three plain ones come first,
            // which splits the four of the link into two and two, about 40 each.
            Assert.InRange(box.Width, 36, 44);
            shot.Expect((int)box.Center.X + 50, (int)box.Y + 50, Color.Red);
        }
    }

    [Fact]
    public void AnIdleSpriteObjectGoesToAnotherTextOnlyAfterTwoSeconds()
    {
        var first = Show("[#red][#green][#red]");
        Assert.Equal(["red", "green"], SpritesOf(first));
        // Both red tags are drawn by one object, as two quads of four vertices.
        Assert.Equal(8, first.GetComponentInChildren<SpriteGraphic>()!.Mesh.VertexCount);
        var green = first.Transform.Find("green")!;
        // Green is idle from the first of these texts on, yet the pool hands out nothing, because
        // two seconds have not passed.
        foreach (var markup in (string[])["a", "b", "c", "[#red]"])
            first.text = markup;
        Assert.Null(SpriteGraphicPool.Instance.GetPool());

        _rig.StepSeconds(2.1);
        var second = Show("[#red][#green]");
        // The idle object is reused for the first sprite the new label needs, so the old green is
        // now named red.
        Assert.Same(green, second.Transform.Find("red"));
        Assert.Equal(["red"], SpritesOf(first));
        Assert.Equal(["red", "green"], SpritesOf(second));
    }

    [Fact]
    public void ACopyKeepsTheTagsAndThenRests()
    {
        var original = Show("[-1#link][#red]");
        var copy = EngineObject.Instantiate(original, original.Transform.Parent);
        _rig.Step(10);
        // The copy must have link boxes of its own and must not gain a second sprite child.
        Assert.Equal((1, 1), (copy.Links[0].Boxes.Count, copy.Transform.ChildCount));
        var rebuilds = CanvasSystem.Current.Rebuilds;
        _rig.Step(3);
        // An unchanged rebuild count shows that the copy has settled and does not mark itself
        // dirty frame after frame.
        Assert.Equal(rebuilds, CanvasSystem.Current.Rebuilds);
        Assert.Empty(_rig.Errors);
    }
}
