/*
 * Draws canvases through PixelRig and compares the pixels, so that masks, sorting, fills and
 * borders are judged by what ends up on screen. Tests build their widgets with the chained
 * UIBuilder helpers, draw a picture, then measure the extent or count of a colour. The solid,
 * distinct colours tell which widget a pixel came from.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class CanvasDrawingTests : IDisposable
{
    private readonly PixelRig rig = new();
    private readonly Canvas canvas = UIBuilder.NewCanvas();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void MasksNestAndEndWithTheirObject()
    {
        var clip = canvas.Child(0, 0, 200, 150).With<RectMask>();
        var outer = clip.Child(20, 20, 100, 180).Painted(Color.Blue).With<Mask>();
        var inner = outer.Child(50, 0, 200, 200).Painted(Color.White);
        (inner.Type, inner.FillMethod, inner.FillAmount) = (ImageType.Filled, FillMethod.FromTop, 0.75f);
        // Still cuts its children but is not drawn itself, so the white pixels counted below
        // belong to free.
        inner.With<Mask>().ShowGraphic = false;
        inner.Child(-200, -200, 600, 600).Painted(Color.Red);
        canvas.Child(100, 0, 100, 10).Painted(Color.Green);
        var free = inner.Child(100, 160, 10, 10).Painted(Color.White).With<Canvas>();
        // A canvas with its own sorting escapes the masks above it: free lies at (170, 180),
        // outside clip, and still shows all 100 pixels.
        free.OverrideSorting = true;

        var picture = rig.Draw();
        // The outer mask ends at x 120 and clip at y 150. The inner one starts at x 70, and its
        // top three quarters at y 70, which leaves 50 by 80.
        Assert.Equal(new PixelRect(70, 70, 50, 80), picture.Extent(Color.Red));
        Assert.Equal(new PixelRect(20, 20, 100, 130), picture.Extent(Color.Blue));
        Assert.Equal((1000, 100), (picture.Count(Color.Green), picture.Count(Color.White)));
    }

    [Fact]
    public void CanvasesSortAmongSpritesAndGroupsMultiply()
    {
        (canvas.Mode, canvas.WorldCamera) = (CanvasMode.Camera, rig.AddPixelCamera());
        var group = canvas.Child(0, 0, 200, 200).Painted(Color.Black).With<CanvasGroup>();
        var lifted = group.Child(0, 0, 50, 50).Painted(Color.Red).With<Canvas>();
        (lifted.OverrideSorting, lifted.SortingOrder, group.Alpha, lifted.With<CanvasGroup>().Alpha) = (true, 2, 0.5f, 0.5f);
        var sprite = new SceneObject().AddComponent<SpriteRenderer>();
        (sprite.Sprite, sprite.SortingOrder) = (PixelRig.SolidSprite(Color.Blue, 200, 200), 1);
        // The sprite covers the black group at order 0. The lifted canvas lies above it with alpha
        // 0.5 * 0.5, so a quarter of red mixes with three quarters of blue.
        rig.Draw().Expect(25, 25, new Color(0.25f, 0, 0.75f)).Expect(75, 75, Color.Blue);
    }

    [Theory]
    [InlineData(FillMethod.FromLeft, 0, 0, 25, 100)]
    [InlineData(FillMethod.FromRight, 75, 0, 25, 100)]
    [InlineData(FillMethod.FromBottom, 0, 0, 100, 25)]
    [InlineData(FillMethod.Clockwise, 50, 50, 50, 50)]
    [InlineData(FillMethod.Anticlockwise, 0, 50, 50, 50)]
    public void AQuarterFill(FillMethod method, int x, int y, int width, int height)
    {
        var image = canvas.Child().Painted(Color.Red);
        (image.Type, image.FillMethod, image.FillAmount) = (ImageType.Filled, method, 0.25f);
        var picture = rig.Draw();
        // Radial fills start at the top, so a quarter is the upper right or upper left square. The
        // count shows that the extent is filled without gaps.
        Assert.Equal((new PixelRect(x, y, width, height), 2500), (picture.Extent(Color.Red), picture.Count(Color.Red)));
    }

    [Fact]
    public void ASlicedBorderKeepsItsWidth()
    {
        var texture = PixelRig.SolidSprite(Color.Red, 12, 12).Texture!;
        texture.SetPixels(4, 4, 4, 4, Enumerable.Repeat(Color.Green, 16).ToArray());
        // Point filtering keeps red and green from blending, so exact colours can be counted.
        texture.FilterMode = FilterMode.Point;
        texture.Apply();
        var image = canvas.Child(0, 0, 150, 60).Painted();
        (image.Sprite, image.Type) = (Sprite.Create(texture, new(0, 0, 12, 12), default, 100, new Vector4(4)), ImageType.Sliced);
        // The borders keep 4 pixels on each side, so the centre stretches to 150 - 8 by 60 - 8.
        Assert.Equal(new PixelRect(4, 4, 142, 52), rig.Draw().Extent(Color.Green));
        image.SetNativeSize();
        Assert.Equal(144 - 16, rig.Draw().Count(Color.Red));
    }

    [Fact]
    public void NeighboursBatchAndOnlyWhatChangedIsRebuilt()
    {
        var grid = canvas.Child(0, 0, 200, 200).With<GridLayout>();
        grid.CellSize = new(10);
        var images = Enumerable.Range(0, 300).Select(_ => grid.Child().Painted(Color.Red)).ToList();
        var group = grid.With<CanvasGroup>();
        // A mask without area, there to show that it does not spoil the batching.
        canvas.Child(0, 0, 0, -5).Painted().With<Mask>().Child().Painted();
        // Lets the layout and meshes settle before the counter is read.
        rig.Step(3);
        var built = CanvasSystem.Current.MeshRebuilds;

        (group.Alpha, grid.RectTransform.AnchoredPosition, images[7].Color) = (0.5f, new(90), Color.Green);
        Assert.Equal(100, rig.Draw().Count(new Color(0, 0.5f, 0)));
        // The recoloured image needs a new mesh; fading the group and moving the grid do not.
        Assert.Equal(1, CanvasSystem.Current.MeshRebuilds - built);
        Assert.InRange(Graphics.LastFrame.DrawCalls, 1, 2);
    }
}
