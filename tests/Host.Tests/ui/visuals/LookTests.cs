/*
 * Checks what MyUtil's look functions and AtlasImage's flags do to the drawn colour of images,
 * sprites and an animated figure. Expect runs a line of Lua, in which "it" is the object the test
 * added, then draws and compares the middle pixel. Looks build on the state left by the line
 * before, so the order of the calls within a test matters.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Quorrin.UI;

public sealed class LookTests : IDisposable
{
    /// <summary>
    /// Gray and Brown are what the orange art becomes under the full gray and old photo looks.
    /// </summary>
    private static readonly Color32 Orange = LooksRig.Orange, Gray = new(142, 142, 142), Brown = new(160, 142, 111);

    private readonly LooksRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ImagesTurnGrayHalfGrayAndBlack()
    {
        var image = rig.AddUI(""" "Image": { "sprite": "art:orange" } """).GetComponent<Image>()!;
        Expect("MyUtil.Gray(it, true) eq(MyUtil.IsBtnBan(it), false)", Gray);
        Expect("MyUtil.Gray(it, false)", Orange);
        // Undoing gray removes the material that graying had put on.
        Assert.Null(image.Material);

        var shared = image.Material = new Material(Shader.Find("Custom/UIGray"));
        Expect("", Gray);
        Expect("MyUtil.Gray(it, false)", Orange);
        // A material the image already had is kept, and its shader is switched back to the default
        // instead.
        Assert.Equal("UI/Default", shared.Shader.Name);

        image.Material = new Material(Shader.Find("MyShader/Half"));
        Expect("", Orange);
        // On this material, undoing gray stops halfway: (191, 131, 71) is the mean of orange (240,
        // 120, 0) and gray 142. IsBtnBan reports that state.
        Expect("MyUtil.Gray(it, true) MyUtil.Gray(it, false) eq(MyUtil.IsBtnBan(it), true)", new(191, 131, 71));
        // Undoing gray does not lift black.
        Expect("MyUtil.Black(it) MyUtil.Gray(it, false)", Color.Black);
    }

    [Fact]
    public void SpritesShowEachLook()
    {
        var sprite = rig.AddSprite();
        Expect("MyUtil.Set2DBlack(it)", new(0, 0, 64));
        Expect("MyUtil.Set2DGray(it, true)", Gray);
        Expect("MyUtil.Set2DGray2(it, true, true)", new(182, 182, 182));
        Expect("MyUtil.Set2DWhite(it, true)", Color.White);
        Expect("MyUtil.Set2DWhite2(it, false)", Orange);
        // An alpha of 0.5 leaves a quarter of the sprite: 240 * 0.25 = 60 red over 255 * 0.75 =
        // 191 blue.
        Expect("MyUtil.SetSpriteAlpha(it, 0.5)", new(60, 30, 191));
        Expect("MyUtil.SetSpriteColor(it, 255, 0, 0, 255)", new(240, 0, 0));
        // The tints above must not leak into the loaded material, which other sprites may use.
        Assert.Equal(Color.White, Resources.Load<Material>("Shader/SpritesDefault")!.Color);

        Wear("Custom/Custom - Texture", Color.White, Orange);
        Wear("Custom/Custom - Texture Gray", Color.White, new(158, 125, 92));
        Wear("Custom/Custom - Texture Super Gray", Color.White, new(100, 96, 92));
        Wear("ClikeWhite", Color.Black, Orange);
        // This shader adds the colour: 120 + 102 = 222 green, while red passes 255 and is capped.
        Wear("ClikeWhite", new Color(0.4f, 0.4f, 0), new(255, 222, 0));

        (sprite.SharedMaterial, sprite.Color) = (new Material(Shader.Find("Custom/Grid")), new Color(0, 1, 1));
        Expect("", Orange);
        // Red acts as a hue turn and green as saturation. A third of a turn takes (240, 120, 0) to
        // (0, 240, 120), and going halfway to gray 142 gives (71, 191, 131).
        sprite.Color = new Color(1 / 3f, 0.5f, 1);
        Expect("", new(71, 191, 131));
        // No mask is in the scene, so the sprite vanishes and the background shows.
        Expect("MyUtil.SetSpriteMaskInteraction(MyUtil.GetSpriteRenderer(it))", Color.Blue);

        void Wear(string material, Color color, Color32 expected)
        {
            (sprite.SharedMaterial, sprite.Color) = (Resources.Load<Material>("Shader/" + material)!, color);
            Expect("", expected);
        }
    }

    [Fact]
    public void AFigureFreezesAsAnOldPhoto()
    {
        var figure = rig.AddUI(""" "SkeletalGraphic": { "data": "art:Figure", "startAnimation": "walk" } """);
        Expect("", Orange);
        Expect("MyUtil.SetAnimaGray(it:GetComponent(Engine.SkeletalGraphic), true)", Gray);

        var frozen = rig.Draw("MyUtil.SetOldPhotoGray(it, true, 'OldPhoto')").Expect(100, 100, Brown).Extent(Brown);
        // A walking figure would move during these steps, so an equal extent afterwards proves
        // that it is frozen.
        rig.Host.Step(5);
        Assert.Equal(frozen, rig.Draw().Extent(Brown));
        Expect("MyUtil.SetOldPhotoGray(it, true, 'Gray')", Gray);

        rig.Draw("MyUtil.SetOldPhotoGray(it, false, 'Gray') MyUtil.SetSkeletonUIClick(it.transform, false)");
        rig.Host.Step(5);
        // Lifting the look also lets the walk go on, to the right.
        Assert.True(rig.Draw().Extent(Orange).X > frozen.X);
        Assert.False(figure.GetComponent<SkeletalGraphic>()!.RaycastTarget);
    }

    [Fact]
    public void AnAtlasImageFollowsItsNamesAndFlags()
    {
        var image = rig.AddUI("""
            "AtlasImage": { "m_SpriteAtlas": "art:Art", "m_SpriteName": "orange", "m_IsGray": true }
            """).GetComponent<AtlasImage>()!;
        Expect("image = it:GetComponent(Quorrin.UI.AtlasImage)", Gray);
        // Turning old photo on turns gray off. Level 0.5 is halfway from orange to brown, for
        // example (240 + 160) / 2 = 200 red.
        Expect("image.OldLevel = 0.5 image.IsOldPhoto = true eq(image.IsGray, false)", new(200, 131, 56));
        Expect("MyUtil.SetOldPhotoGray(it, true, 'OldPhoto')", Brown);
        Expect("image.IsOldPhoto = false", Orange);
        Assert.Null(image.Material);

        // With its pivot in the corner the image extends right and up from the middle, which is
        // why the points checked lie beyond 100.
        image.RectTransform.Pivot = Vector2.Zero;
        rig.Draw("image:SetSprite('art', 'split')").Expect(120, 150, Color.Red).Expect(180, 150, Color.Green);
        rig.Draw("image.FlipHorizontal = true").Expect(120, 150, Color.Green).Expect(180, 150, Color.Red);

        rig.Draw("image:SetSprite('art', 'missing') eq(image.spriteName, 'none')");
        Assert.Null(image.Sprite);
    }

    private void Expect(string lua, Color32 color) => rig.Draw(lua).Expect(100, 100, color);
}
