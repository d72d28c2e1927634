/*
 * Renders labels into an image of 300 by 100 pixels on white and compares pixels, lines and glyph
 * sizes. Tests add labels, draw or step through the rig, change one thing and draw again. Between
 * them they cover the pixel grid, canvas scale, the shared glyph atlas, font files, size fitting
 * and outlines.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class TextTests : IDisposable
{
    private readonly PixelRig _rig = new(300, 100);

    public TextTests() => _rig.AddPixelCamera(Color.White);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Lists the pixels row by row, so that two whole images can be compared as sequences.
    /// </summary>
    private static Color32[] Pixels(Screenshot shot) =>
        [.. Enumerable.Range(0, shot.Width * shot.Height).Select(i => shot[i % shot.Width, i / shot.Width])];

    [Fact]
    public void GlyphsStayOnThePixelGridWhereverTheLabelIs()
    {
        var label = Labels.Add<Text>("Haven 果园", new Rect(10, 10, 200, 40));
        var before = _rig.Draw();
        // Shifts of less than half a pixel must round back to the same place, so the two images
        // are identical.
        label.RectTransform.AnchoredPosition += new Vector2(0.4f, -0.3f);
        // Guards the comparison below, which two blank images would also pass.
        Assert.True(before.Count(Color.Black, 40) > 100);
        Assert.Equal(Pixels(before), Pixels(_rig.Draw()));
    }

    [Fact]
    public void ALargerCanvasScaleGivesLargerGlyphsAndTheSameLines()
    {
        var label = Labels.Add<Text>("apple pear plum 果园里的苹果", new Rect(0, 0, 110, 200));
        _rig.Step();
        // Taken before the scaler is added, as the same label is laid out again afterwards.
        // Vertices 0 and 1 are the top corners of the first glyph, so their distance in texture
        // coordinates tells how wide it was rasterised.
        var (lines, width) = (label.Generator.Lines.ToArray(), label.Mesh[1].Uv.X - label.Mesh[0].Uv.X);
        // The reference size is a third of the 300 by 100 screen, giving a scale of 3. Layout
        // stays in canvas units, hence the same lines.
        label.Canvas!.SceneObject.AddComponent<CanvasScaler>().ReferenceSize = new Vector2(100, 100 / 3f);
        _rig.Step();
        Assert.Equal(lines, label.Generator.Lines.ToArray());
        Assert.InRange((label.Mesh[1].Uv.X - label.Mesh[0].Uv.X) / width, 2, 3);
    }

    [Fact]
    public void ALabelIsUnharmedWhenTheAtlasGrowsOrStartsAfresh()
    {
        var label = Labels.Add<Text>("Haven 果园", new Rect(10, 10, 200, 40));
        var before = Pixels(_rig.Draw());
        // Lies beyond the right edge of the image, so it fills the atlas without touching the
        // compared pixels.
        var flood = Labels.Add<Text>("", new Rect(1000, 0, 100_000, 1000), label.Canvas);
        flood.FontSize = 200;
        for (var round = 0; round < 5; round++)
        {
            // Each round brings 50 new characters at size 200. All 250 need around 10 million
            // pixels, while 2048 by 2048 has 4.2 million, so the atlas must let go of old glyphs,
            // among them those of the first label.
            flood.text = string.Concat(Enumerable.Range(0x4E10 + 50 * round, 50).Select(code => (char)code));
            Assert.Equal(before, Pixels(_rig.Draw()));
        }
        Assert.Equal(2048, label.Font!.Texture.Width);
    }

    [Fact]
    public void AFontFileIsUsedAndTheSystemSuppliesWhatItLacks()
    {
        // Needs a system that has this font at this path; elsewhere the test fails on reading it.
        var file = File.ReadAllBytes("/usr/share/fonts/truetype/dejavu/DejaVuSansMono.ttf");
        var font = new BundleSource("font").Add("Mono.ttf", file).Load().LoadAsset<Font>("Mono")!;
        // The file is monospaced, so i and W advance alike by 12. The Chinese character has the
        // full 20 because it comes from a system font.
        Assert.Equal((12, 12, 20), (font.GetAdvance('i', 20), font.GetAdvance('W', 20), font.GetAdvance('果', 20)));
        // Glyph 0 is the one fonts keep for missing characters.
        Assert.NotEqual(0, font.GlyphOf('果').Id);
        Assert.Throws<InvalidDataException>(() => Font.Decode([1, 2, 3]));

        var label = Labels.Add<Text>("Haven", new Rect(10, 10, 200, 40));
        label.Font = font;
        _rig.Step();
        // The label still refers to the destroyed font. It must be able to fill a mesh from its
        // old layout and, once the new size forces another, still draw.
        EngineObject.DestroyImmediate(font);
        label.Generator.FillMesh(new MeshBuilder(), default, 3);
        label.FontSize++;
        Assert.True(_rig.Draw().Count(Color.Black, 40) > 50);
    }

    [Fact]
    public void ASizeFitterGivesTheLabelRoomForItsTextAndThenNothingIsRebuilt()
    {
        var label = Labels.Add<Text>("果园里的苹果", new Rect(0, 0, 10, 10));
        var fitter = label.SceneObject.AddComponent<SizeFitter>();
        fitter.Horizontal = fitter.Vertical = SizeFit.Preferred;
        _rig.Step(2);
        // Six characters of 20 make 120 on a single line, although the label began only 10 wide.
        Assert.Equal((120, 1), (label.RectTransform.Size.X, label.Generator.LineCount));

        var rebuilds = CanvasSystem.Current.Rebuilds;
        // Assigning equal text must not mark the label as changed, so the rebuild count stays put.
        label.text = "果园里的苹果";
        _rig.Step(3);
        Assert.Equal(rebuilds, CanvasSystem.Current.Rebuilds);
    }

    [Fact]
    public void AnOutlineLiesBeneathTheGlyphsOnEverySide()
    {
        var label = Labels.Add<Text>("■", new Rect(20, 20, 100, 60));
        label.FontSize = 40;
        var plain = _rig.Draw().Extent(Color.Black);
        var outline = label.SceneObject.AddComponent<Outline>();
        (outline.EffectColor, outline.EffectDistance) = (Color.Red, new Vector2(3, 3));
        var shot = _rig.Draw();
        // The black samples lie just inside two opposite corners of the plain glyph, the red ones
        // just outside them, within the outline's distance of 3.
        shot.Expect(plain.X + 1, plain.Y + 1, Color.Black).Expect(plain.Right - 2, plain.Top - 2, Color.Black);
        shot.Expect(plain.X - 2, plain.Y - 2, Color.Red).Expect(plain.Right + 1, plain.Top + 1, Color.Red);
    }
}
