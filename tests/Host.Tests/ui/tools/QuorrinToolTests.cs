/*
 * Exercises QuorrinTool's texture, sprite, point and byte helpers on inputs small enough to work
 * out by hand. The rig provides the engine, a scratch folder and the error list, and textures are
 * read back through Screenshot.
 */
using Engine.Rendering;
using Quorrin;

public sealed class QuorrinToolTests : IDisposable
{
    private readonly HostRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TexturesArePaintedCutGrayedAndScaled()
    {
        // Red and clear cells, 4 wide and 2 high, alternate, so 16 of the 32 pixels are red.
        var board = new QuorrinTool().GetTexture2D(Color.Red, 8, 4, WArea: 2, HArea: 4);
        Screenshot.Of(board).Expect(0, 0, Color.Clear).Expect(4, 0, Color.Red).Expect(0, 2, Color.Red);
        Assert.Equal(16, Screenshot.Of(board).Count(Color.Red));

        var cell = QuorrinTool.SpriteToTexture(Sprite.Create(board, new Rect(4, 0, 4, 2), Vector2.Zero));
        // The cut is one red cell of 4 by 2, and pure red has a grey value of 0.3.
        Assert.Equal(8, Screenshot.Of(QuorrinTool.TextureToGrayTexture(cell)).Count(new Color(0.3f, 0.3f, 0.3f)));

        // Pixel 7 of the doubled board maps to 3.5, midway between a clear and a red column, which
        // gives 128.
        Screenshot.Of(QuorrinTool.ScaleTextureBilinear(board, 2)).Expect(7, 0, new(128, 0, 0)).Expect(15, 0, Color.Red);
        Assert.True(QuorrinTool.ScaleTextureBilinear(new Texture2D(3, 3), 0.5f) is { Width: 2, Height: 2 });
    }

    [Fact]
    public void ASpriteShowsItsFileAtTheSizeAskedFor()
    {
        File.WriteAllBytes(rig.Folder["split.png"], LooksRig.Split(8).EncodeToPng());
        var sprite = new QuorrinTool().GetSprite(rig.Folder["split.png"], "flag", 4, 2);

        Assert.Equal(("flag", new Vector2(4, 2)), (sprite.Name, sprite.Rect.Size));
        // The 8 wide file is shrunk to 4, which puts the colour edge between columns 1 and 2.
        Screenshot.Of(sprite.Texture!).Expect(1, 1, Color.Red).Expect(2, 1, Color.Green);
        Assert.Throws<FileNotFoundException>(() => new QuorrinTool().GetSprite(rig.Folder["none.png"], "", 1, 1));
    }

    [Fact]
    public void ARotationShiftsLeftAndRightPointsApart()
    {
        Vector2[] points = [new(-4, 0), new(0, -3), new(4, 0)];
        // The three points move right by 4. The left one goes up by 5, while those at x 0 and 4 go
        // down by 5.
        Assert.Equal([new(0, 5), new(4, -8), new(8, -5)], QuorrinTool.RotationalCoordinate(120, 30, points)!);
        Assert.Null(QuorrinTool.RotationalCoordinate(0, 0, [Vector2.One]));
        Assert.Single(rig.Errors);
    }

    [Fact]
    public void TheScramblerReversesItself()
    {
        // A scrambler that did nothing would pass the round trip, so the bytes must also differ
        // from plain UTF-8.
        Assert.NotEqual("苹果 pie"u8.ToArray(), QuorrinTool.CodeByte("苹果 pie"));
        Assert.Equal("苹果 pie", QuorrinTool.DeCodeByte(QuorrinTool.CodeByte("苹果 pie")));
    }
}
