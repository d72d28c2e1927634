/*
 * Checks where rectangles end up after anchoring, scaling and automatic layout. The tests build
 * widgets under the canvas of the UITest base, step a frame where layout has to run, and compare
 * the resulting areas. Expected numbers follow from a screen of 1280 by 720 and from widgets that
 * are 100 by 100 unless told otherwise.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutTests : UITest
{
    [Fact]
    public void AnchoredRectanglesFollowTheirParentAndSurviveMovesAndCopies()
    {
        var parent = Canvas.Child(100, 100, 400, 200);
        var bar = parent.Child();
        bar.SetAnchors(new(0, 1), new(1, 1));
        (bar.OffsetMin, bar.OffsetMax) = (new(10, -30), new(-10, 0));
        // The parent spans x 100 to 500 with its top at 300. The bar keeps 10 free on both sides
        // and hangs 30 down from the top.
        Assert.Equal(new Rect(110, 270, 380, 30), bar.Area());

        parent.OffsetMax = new(700, 400);
        bar.LocalPosition += new Vector3(0, -5, 0);
        Assert.Equal(new Rect(110, 365, 580, 30), bar.Area());
        Assert.Equal(new Vector2(0, -20), bar.AnchoredPosition);
        Assert.Equal(bar.Area(), EngineObject.Instantiate(bar, parent).Area());

        bar.SetParent(Canvas.Child(0, 0, 600, 50));
        // The new parent has another size, but the move keeps the area in the world.
        Assert.Equal(new Rect(110, 365, 580, 30), bar.Area());
    }

    [Fact]
    public void ACanvasGetsItsOwnRectangleBackOnceItIsNestedOrInTheWorld()
    {
        const string Panel = """{ "components": { "RectTransform": { "sizeDelta": [200, 80] }, "Canvas": {} } }""";
        var (nested, sign) = (TestContent.Spawn(Panel).Transform, TestContent.Spawn(Panel).GetComponent<Canvas>()!);
        // Both panels first spend a frame as root canvases, so that their own size has to be
        // restored afterwards.
        Step();
        nested.SetParent(Canvas.Transform, keepWorldPosition: false);
        sign.Mode = CanvasMode.World;
        Assert.Equal((new Rect(540, 320, 200, 80), new Rect(-100, -40, 200, 80)), (nested.Area(), sign.Area()));
    }

    [Fact]
    public void FadingAndFillingLayNothingOut()
    {
        var bar = Canvas.Child().With<VerticalLayout>().Child().Painted();
        Step();
        var layouts = CanvasSystem.Current.Layouts.Rebuilds;
        (bar.Color, bar.FillAmount) = (Color.Red, 0.5f);
        Step();
        // The new colour reaches the mesh although no layout was rebuilt.
        Assert.Equal((layouts, new Color32(255, 0, 0)), (CanvasSystem.Current.Layouts.Rebuilds, bar.Mesh[0].Color));
    }

    [Theory]
    [InlineData(ScaleMode.Match, 0, 1280, 360)]
    [InlineData(ScaleMode.Match, 1, 2560, 720)]
    [InlineData(ScaleMode.Expand, 0, 2560, 720)]
    [InlineData(ScaleMode.Shrink, 0, 1280, 360)]
    public void AScaledCanvasFillsAResizedScreen(ScaleMode mode, float match, float width, float height)
    {
        var scaler = Canvas.With<CanvasScaler>();
        (scaler.Mode, scaler.Match) = (mode, match);
        Engine.ScreenSize = new(1920, 540);
        Step();
        // Measured against 1280 by 720, the screen is 1.5 times as wide and 0.75 times as high.
        // Match 0 and Shrink use 1.5, giving 540 / 1.5 = 360; match 1 and Expand use 0.75, giving
        // 1920 / 0.75 = 2560.
        Assert.Equal(new Vector2(width, height), Canvas.RectTransform.Size);
        Assert.Equal(new Rect(0, 0, 1920, 540), Canvas.Area());
    }

    [Theory]
    [InlineData(50, 20, 40)]
    [InlineData(160, 60, 90)]
    [InlineData(400, 100, 290)]
    public void ALineGrantsMinimumsThenPreferredSizesThenSharesTheRest(float room, float first, float second)
    {
        var row = Canvas.Child(0, 0, room, 50).With<HorizontalLayout>();
        (row.ControlWidth, row.ControlHeight, row.ExpandHeight, row.Spacing) = (true, true, true, 10);
        var (a, b) = (row.Child().With<LayoutElement>(), row.Child().With<LayoutElement>());
        (a.MinWidth, a.PreferredWidth, b.MinWidth, b.PreferredWidth, b.FlexibleWidth) = (20, 100, 40, 140, 1);
        Step();
        // Spacing takes 10. Of 50, the minimums 20 and 40 are granted even though they overflow.
        // Of 160, the 90 beyond the minimums covers half of what is wanted, so the first gets 20 +
        // 40. Of 400, the second alone is flexible and takes the 150 left over.
        Assert.Equal([new Rect(0, 0, first, 50), new Rect(first + 10, 0, second, 50)], [a.Area(), b.Area()]);
    }

    [Fact]
    public void NestedFittedGroupsSettleInOneFrameWhenChildrenComeHideAndGo()
    {
        var column = Canvas.Child(0, 0, 300, 100).With<VerticalLayout>();
        (column.Padding, column.ChildAlignment) = (new Vector4(5), Alignment.UpperRight);
        column.With<SizeFitter>().Vertical = SizeFit.Preferred;
        var grid = column.Child(width: 210).With<GridLayout>();
        grid.Spacing = new(10);
        grid.With<SizeFitter>().Vertical = SizeFit.Preferred;
        RectTransform[] cells = [grid.Child(), grid.Child(), grid.Child()];
        var footer = column.Child(height: 30);
        // Must not add to the column's height.
        column.Child().With<LayoutElement>().IgnoreLayout = true;
        Step();
        // Two cells fit in a row of 210, so three need two rows, 210 high. With the footer's 30
        // and padding of 10 the column is 250 high, growing evenly around its old middle at y 50.
        Assert.Equal(new Rect(0, -75, 300, 250), column.Area());
        Assert.Equal([new(195, 70), new(85, -40)], cells.Skip(1).Select(cell => cell.Area().Min));
        Assert.Equal(new Vector2(195, -70), footer.Area().Min);

        cells[0].SceneObject.SetActive(false);
        Step();
        // Two cells fit in one row: 100 + 30 + 10.
        Assert.Equal(140, column.Area().Height);
        EngineObject.Destroy(footer.SceneObject);
        Step();
        Assert.Equal(110, column.Area().Height);
    }
}
