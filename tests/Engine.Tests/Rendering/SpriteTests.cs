/*
 * Checks sprites by the pixels they cover: pivot, flip, tint, masks, camera mapping, late-bound
 * atlases and the release of textures. Two tests aim at what is kept of a sprite between frames,
 * one changing sprites that have rested and one changing them while they move. Their steps share
 * the same squares and build on one another, so the expected pixels of a step depend on all the
 * steps before it.
 */
using System.Runtime.CompilerServices;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class SpriteTests : DrawingTest
{
    [Fact]
    public void SpriteStandsUprightOnItsPivotAndFlipsAroundIt()
    {
        var renderer = Add<SpriteRenderer>(50, 50);
        // Two pixels at 0.1 pixels per unit make 20 units, so the sprite spans 50 to 70 on both
        // axes and each quarter is 10 wide.
        renderer.Sprite = Sprite.Create(Quarters(), new Rect(0, 0, 2, 2), Vector2.Zero, pixelsPerUnit: 0.1f);
        Assert.Equal(new PixelRect(50, 50, 10, 10),
            Rig.Draw().Expect(65, 55, Color.Green).Expect(55, 65, Color.Blue).Extent(Color.Red));
        renderer.FlipX = true;
        // The flip mirrors around the pivot at x = 50: red now spans 40 to 50 and green 30 to 40.
        Rig.Draw().Expect(45, 55, Color.Red).Expect(35, 55, Color.Green).Expect(55, 55, Color.Black);
        (renderer.FlipX, renderer.Transform.EulerAngles) = (false, new Vector3(0, 0, 90));
        // A quarter turn counterclockwise points the sprite's x axis up, so green stands above
        // red, both left of the pivot.
        Rig.Draw().Expect(45, 55, Color.Red).Expect(45, 65, Color.Green);
    }

    // Still sprites are drawn from what was kept of them, so each change is made only after they have rested.
    [Fact]
    public void SpriteAtRestShowsEveryLaterChange()
    {
        var (red, green) = (Square(Color.Red), Square(Color.Green, x: 20));
        var parent = new SceneObject().Transform;
        green.Transform.SetParent(parent);

        Rest(() => red.Transform.Position = new Vector3(80, 50, 0)).Expect(80, 50, Color.Red).Expect(50, 50, Color.Black);
        Rest(() => parent.Position = new Vector3(30, 0, 0)).Expect(50, 50, Color.Green).Expect(20, 50, Color.Black);
        // From here on the square called green shows blue.
        Rest(() => (green.Sprite, green.Color) = (PixelRig.SolidSprite(Color.White, 20, 20), Color.Blue))
            .Expect(50, 50, Color.Blue);
        // Both squares are at (50, 50) with equal keys, so the younger one wins.
        Rest(() => red.Transform.Position = new Vector3(50, 50, 0)).Expect(50, 50, Color.Blue);
        Rest(() => red.SortingOrder = 1).Expect(50, 50, Color.Red);
        // An unlisted layer does not lift the square; the next step lists it, and only then does
        // it come out on top.
        Rest(() => green.SortingLayer = "Front").Expect(50, 50, Color.Red);
        Rest(() => SortingLayers.Names = ["Default", "Front"]).Expect(50, 50, Color.Blue);
        // The layer outranks the queue, so a lower queue must change nothing here.
        Rest(() => green.Material.RenderQueue--).Expect(50, 50, Color.Blue);
        // A sprite whose texture is destroyed is no longer drawn, which uncovers red.
        Rest(() => EngineObject.DestroyImmediate(green.Sprite!.Texture)).Expect(50, 50, Color.Red);
        // There is no mask in the scene, so nothing is inside one and red vanishes.
        Rest(() => red.MaskInteraction = MaskInteraction.VisibleInside).Expect(50, 50, Color.Black);

        // The two draws before the change let the sprites rest; without them the change could be
        // picked up simply because everything is still new.
        Screenshot Rest(Action change)
        {
            Rig.Draw();
            Rig.Draw();
            change();
            return Rig.Draw();
        }
    }

    // A moved sprite is placed again from what was kept of it, so each change comes in a frame in which it moves.
    [Fact]
    public void SpriteThatMovesInEveryFrameShowsEveryChange()
    {
        var (red, green) = (Square(Color.Red), Square(Color.Green, x: 20));
        var parent = Add<Transform>(50, 50);
        red.Transform.SetParent(parent);
        var x = 0f;

        // Red is at 50 + 2 = 52 and spans 42 to 62.
        Move(() => { }).Expect(60, 50, Color.Red).Expect(40, 50, Color.Black);
        Move(() => parent.Position = new Vector3(50, 70, 0)).Expect(62, 78, Color.Red).Expect(62, 52, Color.Black);
        // x is 6 by now, and the turned parent points it upward: the center is (50, 76), not (56,
        // 70).
        Move(() => parent.EulerAngles = new Vector3(0, 0, 90)).Expect(42, 84, Color.Red).Expect(62, 70, Color.Black);
        // Half the scale applies to offset and width alike: 50 + 8 / 2 = 54, so red spans 49 to
        // 59.
        Move(() => (parent.EulerAngles, parent.LocalScale) = (Vector3.Zero, new Vector3(0.5f, 1, 1)))
            .Expect(57, 70, Color.Red).Expect(47, 70, Color.Black).Expect(61, 70, Color.Black);
        Move(() => (parent.Position, parent.LocalScale) = (new Vector3(50, 50, 0), Vector3.One)).Expect(68, 50, Color.Red);
        // Red spans 52 to 72 and green 62 to 82. At 66 both overlap and the smaller z wins, here
        // red and in the next step green.
        Move(() => green.Transform.Position = new Vector3(72, 50, 1)).Expect(66, 50, Color.Red).Expect(78, 50, Color.Green);
        Move(() => green.Transform.Position = new Vector3(72, 50, -1)).Expect(66, 50, Color.Green);
        Move(() => green.Sprite = PixelRig.SolidSprite(Color.Blue, 20, 20))
            .Expect(66, 50, Color.Blue).Expect(58, 50, Color.Red);
        Move(() => red.SceneObject.SetActive(false)).Expect(58, 50, Color.Black).Expect(66, 50, Color.Blue);

        // The red square goes two units to the right in every frame, and the change comes on top.
        Screenshot Move(Action change)
        {
            // The move comes before the change, so a change that sets the parent acts on the new
            // local position.
            red.Transform.LocalPosition = new Vector3(x += 2, 0, 0);
            change();
            return Rig.Draw();
        }
    }

    [Fact]
    public void TintsMultiplyAndAnOwnMaterialLeavesOthersAlone()
    {
        Camera.BackgroundColor = Color.Blue;
        var tinted = Square(Color.White, x: 20);
        Square(Color.White, x: 80);
        tinted.Color = new Color(1, 1, 0, 0.5f);
        tinted.Material.Color = new Color(1, 0.5f, 1);
        // The tints multiply to (1, 0.5, 0, 0.5), and half of that over half of the blue
        // background gives (0.5, 0.25, 0.5).
        Rig.Draw().Expect(20, 50, new Color(0.5f, 0.25f, 0.5f)).Expect(80, 50, Color.White);
        Assert.Equal("Sprites/Default (Instance)", tinted.Material.Name);
    }

    [Fact]
    public void MasksShowOrHideByTheirOpaquePixels()
    {
        var shape = Quarters();
        shape.SetPixel(1, 1, Color.Clear);
        Add<SpriteMask>(50, 50).Sprite = Sprite.Create(shape, new Rect(0, 0, 2, 2), new Vector2(0.5f), 0.1f);
        Add<SpriteMask>(40, 40).Sprite = PixelRig.SolidSprite(Color.White);
        var sprite = Square(Color.Red, side: 60);
        sprite.MaskInteraction = MaskInteraction.VisibleInside;
        // The first mask has three opaque quarters, 300 pixels. The second covers 100, of which 25
        // overlap the first: 300 + 100 - 25 = 375.
        Assert.Equal(375, Rig.Draw().Expect(42, 42, Color.Red).Expect(55, 55, Color.Black).Count(Color.Red));
        sprite.MaskInteraction = MaskInteraction.VisibleOutside;
        Assert.Equal(3600 - 375, Rig.Draw().Expect(42, 42, Color.Black).Count(Color.Red));
    }

    [Fact]
    public void CameraMapsPointsToWhereItDrawsThem()
    {
        Rig.Screen.Resize(200, 100);
        (Camera.OrthographicSize, Camera.Transform.Position) = (25, new Vector3(40, 40, -10));
        var spot = Square(Color.Red, side: 2).Transform.Position;
        // Half the height is 25 units, so 100 pixels show 50 units, 2 pixels each. The square is
        // 10 units right of and above the camera: 100 + 20 = 120 and 50 + 20 = 70.
        Assert.Equal(new PixelRect(118, 68, 4, 4), Rig.Draw().Extent(Color.Red));
        Assert.True(Vector3.Distance(new Vector3(120, 70, 10), Camera.WorldToScreenPoint(spot)) < 1e-3);
        Assert.True(Vector3.Distance(spot, Camera.ScreenToWorldPoint(new Vector3(120, 70, 10))) < 1e-3);
    }

    [Fact]
    public void LateBoundSpriteAsksOnceAndAgainAfterItsAtlasIsGone()
    {
        static SpriteAtlas Atlas(Color color)
        {
            var sprite = PixelRig.SolidSprite(color);
            sprite.Name = "coin";
            return new SpriteAtlas("icons", [sprite]);
        }

        var requests = new List<(string Tag, Action<SpriteAtlas?> Answer)>();
        SpriteAtlas.Requested += (tag, answer) => requests.Add((tag, answer));
        Add<SpriteRenderer>(50, 50).Sprite = new Sprite("icons", "coin");
        Rig.Step(3);
        Rig.Draw().Expect(50, 50, Color.Black);
        // Several frames have passed without an answer, and still there is one request.
        Assert.Equal("icons", Assert.Single(requests).Tag);

        var first = Atlas(Color.Red);
        requests[0].Answer(first);
        Rig.Draw().Expect(50, 50, Color.Red);
        // The texture is fetched through the atlas, so it has to go first.
        EngineObject.DestroyImmediate(first.GetSprite("coin")!.Texture);
        EngineObject.DestroyImmediate(first);
        Rig.Step();
        // The step above must have made the second request, or this index is out of range.
        requests[1].Answer(Atlas(Color.Green));
        Rig.Draw().Expect(50, 50, Color.Green);
    }

    // What the set kept for drawing a sprite must not hold its texture once the sprite is gone, however few gaps it leaves.
    [Theory]
    [InlineData(10)]
    [InlineData(2000)]
    public void ARemovedSpritesTextureIsLetGo(int others)
    {
        var shared = PixelRig.SolidSprite(Color.White, 2, 2);
        for (var i = 0; i < others; i++)
            Add<SpriteRenderer>(i % 100, 20).Sprite = shared;
        var texture = DrawAndRemoveASpriteOfItsOwn();
        Rig.Step(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(texture.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local or register of the calling test still refers to the
    /// texture when the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference DrawAndRemoveASpriteOfItsOwn()
    {
        var own = Square(Color.Red, side: 1024);
        Rig.Step(3);
        var texture = own.Sprite!.Texture!;
        EngineObject.DestroyImmediate(own.SceneObject);
        EngineObject.DestroyImmediate(texture);
        return new WeakReference(texture);
    }
}
