/// <summary>
/// Draws a 200 by 200 picture through each screen effect and checks single pixels, as the effects
/// can be judged just by what they leave on the screen.
/// </summary>
public sealed class ScreenEffectTests : IDisposable
{
    private readonly LooksRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void DarknessSparesASoftCircleAroundTheFirstTarget()
    {
        var dark = rig.Camera.With<DarkEffect>();
        Assert.Equal(200 * 200, rig.Draw().Count(Color.Blue));

        // World units are pixels here. With radius 30 around (60, 150), the pixel 25 away stays
        // blue, the one 40 away is half dark and the one 100 away is black. The second target adds
        // no circle.
        var target = new SceneObject("Target").Transform;
        target.Position = new Vector3(60, 150, 0);
        dark.SetTraget(target);
        dark.SetTraget(rig.Camera.Transform);
        Assert.Single(dark._items).radius = 30;
        rig.Draw().Expect(85, 150, Color.Blue).Expect(100, 150, new(0, 0, 120), tolerance: 15).Expect(60, 50, Color.Black);

        EngineObject.DestroyImmediate(target.SceneObject);
        rig.Draw().Expect(60, 50, Color.Blue);
    }

    [Fact]
    public void ATemplateCanPlaceTheCircles()
    {
        // Hero's 3 units show as 60 pixels right of the centre, so (160, 100) is spared and the
        // centre is black.
        TestContent.Spawn("""
            { "components": { "Camera": { "depth": 20, "backgroundColor": "#f00" },
                              "DarkEffect": { "_items": [{ "target": "/Hero", "radius": 20 }] } },
              "children": [{ "name": "Hero" }] }
            """).Transform.Find("Hero")!.Position = new Vector3(3, 0, 0);
        rig.Draw().Expect(160, 100, Color.Red).Expect(100, 100, Color.Black);
    }

    [Fact]
    public void TheBlurSpreadsThePictureAlongBothAxes()
    {
        rig.AddSprite();
        rig.Camera.With<RapidBlurEffect>();
        var blurred = rig.Draw().Expect(5, 5, Color.Blue);
        Assert.InRange(blurred[128, 100].R, 20, 100);
        Assert.InRange(blurred[100, 128].R, 20, 100);

        // With 0 the blur spreads nothing: the pixel beside the sprite is plain background again.
        RapidBlurEffect.ChangeValue3 = 0;
        rig.Draw().Expect(100, 100, LooksRig.Orange).Expect(128, 100, Color.Blue);
    }
}
