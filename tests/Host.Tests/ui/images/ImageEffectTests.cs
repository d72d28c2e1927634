/*
 * Draws image components on the rig's canvas and judges them by pixels, or by what a screen point
 * hits. AddUI builds an object from JSON component text, and Draw optionally runs Lua first and
 * returns a shot whose Expect calls chain. Shots are 200 by 200 with a blue background, and the
 * objects sit around their middle, (100, 100).
 */
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Quorrin;

public sealed class ImageEffectTests : IDisposable
{
    private readonly LooksRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(TextureBlurType.FastBlur)]
    [InlineData(TextureBlurType.SampleBlur)]
    public void ABlurSoftensAnEdgeUntilItIsDisabled(TextureBlurType method)
    {
        // The blur starts disabled because it picks up the image's texture on being enabled, and
        // that texture is set afterwards.
        var panel = rig.AddUI($$"""
            "RawImage": {}, "RawImageBlurEffect": { "enabled": false, "textureBlurType": "{{method}}" }
            """);
        var (image, blur) = (panel.GetComponent<RawImage>()!, panel.GetComponent<RawImageBlurEffect>()!);
        var source = image.Texture = LooksRig.Split(100);
        blur.Enabled = true;
        ExpectSoftEdge();

        var result = image.Texture;
        blur.Enabled = false;
        blur.Enabled = true;
        rig.Draw();
        // Disabling destroys the blurred copy and leaves the source alone. Enabling again finds no
        // texture on the image, so it stays null until ApplyBlur is handed one.
        Assert.True(image.Texture is null && result.IsDestroyed && !source.IsDestroyed);

        blur.ApplyBlur(source);
        ExpectSoftEdge();

        // The far pixels prove that the colours survive. Pixel 96 is just on the red side of the
        // edge at 100, so a moderate green value there means the two have mixed.
        void ExpectSoftEdge() =>
            Assert.InRange(rig.Draw().Expect(55, 100, Color.Red).Expect(145, 100, Color.Green)[96, 100].G, 20, 120);
    }

    [Fact]
    public void OnlyThePolygonOfAnImageIsHit()
    {
        var image = rig.AddUI("""
            "UIImageEx": {}, "PolygonCollider2D": { "offset": [500, 0], "points": [[-50, -50], [0, 50], [50, -50]] }
            """).GetComponent<UIImageEx>()!;
        (rig.Canvas.Mode, rig.Canvas.WorldCamera) = (CanvasMode.Camera, rig.Camera);
        Assert.Null(EventSystem.ObjectAt(new(100, 100)));

        // Hits need the camera set on the image itself, and the collider's offset of 500 does not
        // shift the hit area.
        image.UICamera = rig.Camera;
        Assert.Same(image.SceneObject, EventSystem.ObjectAt(new(100, 100)));
        // This point is (-40, 40) from the centre. At that height the triangle reaches just 5 to
        // either side, so the corner misses although the rectangle covers it.
        Assert.Null(EventSystem.ObjectAt(new(60, 140)));
    }

    [Fact]
    public void ASpriteOfTheWorldIsRedrawnOnTheCanvas()
    {
        var renderer = rig.AddUI(""" "SpriteRenderer": { "sprite": "art:split" } """).GetComponent<SpriteRenderer>()!;
        rig.Draw("MyUtil.SpriteRendererToRawImag(it)").Expect(55, 100, Color.Red).Expect(145, 100, Color.Green);
        Assert.False(renderer.Enabled);

        // The renderer is switched off but remains the source: a new sprite on it changes what the
        // canvas shows.
        renderer.Sprite = CoreMgr.assetBundle.LoadSprite("art", "orange");
        rig.Draw().Expect(55, 100, LooksRig.Orange);
    }

    [Theory]
    [InlineData(SimulationSpace.Local, 130)]
    [InlineData(SimulationSpace.World, 100)]
    public void ParticlesAndTheirTrailsAreDrawnOnTheCanvas(SimulationSpace space, int heightAfterMove)
    {
        var emitter = rig.AddUI($$"""
            "ParticleSystem": { "loop": false, "rate": 0, "burst": 1, "direction": [0, 0], "speed": [100, 100], "size": [20, 20],
                                "sprites": ["art:orange"], "trailSeconds": 1, "simulationSpace": "{{space}}" },
            "UIParticle": {}
            """);
        // At speed 100 the single particle is 50 to the right after half a second, so it covers x
        // 155 and its trail covers 135, blended with the blue.
        rig.Host.StepSeconds(0.5);
        Assert.True(rig.Draw().Expect(155, 100, LooksRig.Orange)[135, 100] is { R: > 100, G: > 100, B: 255 });

        // Moving the emitter up by 30 carries a local particle to y 130, while one in world space
        // stays at 100.
        emitter.Transform.LocalPosition = new Vector3(0, 30, 0);
        rig.Draw("MyUtil.ChangeParticleSysMaterial(it.transform, 'MyShader/GrayBlack')")
            .Expect(157, heightAfterMove, Color.Black);

        rig.Host.StepSeconds(0.6);
        // After 1.1 seconds the particle and trail are gone and the whole shot is background.
        Assert.Equal(200 * 200, rig.Draw().Count(Color.Blue));

        var copy = EngineObject.Instantiate(emitter, rig.Canvas.Transform);
        // The copy must take over its trail child and not grow a second one. Disabling the parent
        // then disables the trail as well.
        Assert.Equal(1, copy.Transform.ChildCount);
        copy.GetComponent<UIParticle>()!.Enabled = false;
        Assert.False(copy.Transform.Find("[UIParticle] Trail")!.GetComponent<UIParticle>()!.Enabled);
    }
}
