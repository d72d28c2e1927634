/*
 * Checks the effects that rewrite a text mesh: letter spacing, glyph styles, the thick outline,
 * the gradient and shrinking to fit. Labels are laid out with Step, or a MeshBuilder is filled by
 * hand, and vertices are then compared by index. That works because shadow copies come first and
 * the source glyph last, where it is drawn over them; CopyOffsets measures the copies against it.
 */
using Engine.UI;
using Quorrin;

public sealed class TextEffectTests : EngineRig
{
    private static readonly Rect Box = new(0, 0, 400, 200);

    /// <summary>How far each copy in the mesh lies from the source, which is the last.</summary>
    private static Vector2[] CopyOffsets(MeshBuilder mesh, int size) =>
    [
        .. Enumerable.Range(0, mesh.VertexCount / size - 1)
            .Select(i => (mesh[i * size].Position - mesh[mesh.VertexCount - size].Position).AsVector2()),
    ];

    /// <summary>
    /// With a spacing of 2, left alignment pushes glyphs right by 2 for each one before them, right
    /// alignment pulls them left from the end, and centring shares the shift around the middle.
    /// Markup, spaces and tabs take no step, a quad does, and the count restarts after a line
    /// break.
    /// </summary>
    [Theory]
    [InlineData("abcd", Alignment.UpperLeft, new float[] { 0, 2, 4, 6 })]
    [InlineData("abcd", Alignment.LowerRight, new float[] { -6, -4, -2, 0 })]
    [InlineData("abcd\n\nefg", Alignment.MiddleCenter, new float[] { -3, -1, 1, 3, -2, 0, 2 })]
    [InlineData("<color=red>a</color> <b>b</b>\t<quad size=9 />c\r\nde", Alignment.UpperLeft, new float[] { 0, 2, 4, 6, 0, 2 })]
    public void SpacingMovesEachGlyphByItsPlaceInTheLine(string text, Alignment alignment, float[] moves)
    {
        var label = Labels.Add<Text>(text, Box);
        label.Alignment = alignment;
        Step();
        // The spacing is written into the same mesh, so the old positions must be copied first.
        var before = label.Mesh.Vertices.ToArray();
        TextCharacterTool.UpdateFontSpace(label.Mesh, label, 2);
        var moved = before.Select((vertex, i) => label.Mesh[i].Position.X - vertex.Position.X);
        // The four corners of a glyph move equally, so it shifts without stretching.
        Assert.Equal(moves.SelectMany(move => Enumerable.Repeat(move, 4)), moved);
    }

    [Fact]
    public void GlyphStylesPaintTheGradientAndPutLaterCopiesFirst()
    {
        var label = Labels.Add<TextCharacterSpacing>("a", Box);
        (label.Color, label.applyGradient, label.m_Style) = (Color.White, true, TextCharacterSpacing.ShadowStyle.Outline8);
        Step();
        Assert.Equal([new(0, -1), new(1, 0), new(0, 1), new(-1, 0), new(-1, 1), new(-1, -1), new(1, 1), new(1, -1)],
            CopyOffsets(label.Mesh, 6));
        Assert.Equal(new Color32(0, 0, 0, 128), label.Mesh[0].Color);
        // Eight copies of six vertices fill 0 to 47, so the glyph itself starts at 48. Vertices 49
        // and 50 lie at opposite ends of the gradient.
        Assert.Equal((Color32.White, new Color32(0, 0, 0)), (label.Mesh[49].Color, label.Mesh[50].Color));

        label.m_effectColor = Color.Clear;
        label.RebuildMesh();
        // A fully clear effect colour drops the copies and leaves the six source vertices.
        Assert.Equal(6, label.Mesh.VertexCount);
    }

    [Fact]
    public void TheThickOutlineSurroundsItsCentreAndFollowsAToggle()
    {
        var label = Labels.Add<Text>("a", Box);
        // The object is inactive while the toggle and colours are wired up, so the follower first
        // wakes with the toggle off and must react to the change that comes later.
        label.SceneObject.SetActive(false);
        var (outline, follower) = (label.With<OutlineCustom>(), label.With<OutlineByToggle>());
        (outline.EffectOffset, follower.onState, follower.toggle) = (new Vector2(10, 0), Color.Red, label.With<Toggle>());
        follower.toggle.IsOn = false;
        label.SceneObject.SetActive(true);
        follower.toggle.IsOn = true;
        Step();
        // The eight copies ring the point (10, 0), the effect offset, and not the glyph. They fill
        // 32 vertices, so 31 is a red copy and 32 the black source.
        Assert.Equal([new(11, -1), new(11, 0), new(11, 1), new(10, 1), new(9, -1), new(9, 0), new(9, 1), new(10, -1)],
            CopyOffsets(label.Mesh, 4));
        Assert.Equal((new Color32(255, 0, 0), new Color32(0, 0, 0)), (label.Mesh[31].Color, label.Mesh[32].Color));
    }

    /// <summary>
    /// Grey follows height within the mesh: halfway is 127.5, cut to 127. A mesh without height has
    /// no span to divide by and turns white, and an empty one is left empty.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 5, 10 }, new byte[] { 0, 127, 255 })]
    [InlineData(new float[] { 3, 3 }, new byte[] { 255, 255 })]
    [InlineData(new float[] { }, new byte[] { })]
    public void TheGradientSpansTheMesh(float[] heights, byte[] greys)
    {
        var mesh = new MeshBuilder();
        Array.ForEach(heights, y => mesh.AddVertex(new Vector2(0, y), default, default));
        UIBuilder.NewCanvas().With<TextGradient>().ModifyMesh(mesh);
        Assert.Equal(greys.Select(grey => new Color32(grey, grey, grey)), mesh.Vertices.ToArray().Select(vertex => vertex.Color));
    }

    /// <summary>
    /// Ten glyphs at size 21 go four to a line, hence three lines. Five hundred would need fifty
    /// lines at size 10, so shrinking ends there with six visible and the rest cut.
    /// </summary>
    [Theory]
    [InlineData(2, 40, 1)]
    [InlineData(10, 21, 3)]
    [InlineData(500, 10, 6)]
    public void ShrinkingStopsAtTheFirstSizeThatShowsEverything(int length, int size, int lines)
    {
        var label = Labels.Add<ShrinkText>(new string('果', length), new Rect(0, 0, 100, 75));
        label.BestFit = true;
        Step();
        Assert.Equal((size, lines), (label.Generator.FontSize, label.VisibleLines));
    }
}
