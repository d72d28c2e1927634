/*
 * Checks paging and click blocking on a horizontal scroll view, using simulated pointer input and
 * stepped frames. The constructor gives each test a view 200 wide over content 600 long, which is
 * three pages and 400 of travel.
 */
using Engine.UI;

public sealed class PageViewTests : EngineRig
{
    private readonly ScrollView scroll;

    public PageViewTests() => scroll = UIBuilder.NewCanvas().Child(0, 0, 200, 100).Scrolling(Axis.Horizontal, 600);

    [Fact]
    public void ADragTurnsOnePageAtMost()
    {
        var pager = scroll.With<PageView>();
        var heard = new List<int>();
        pager.OnPageChanged = heard.Add;
        for (var page = 0; page < 3; page++)
            scroll.Content!.Child(page * 200);
        pager.pageTo(1);
        pager.ResetContent();

        // A page is 200 of 400, so page 1 sits at 0.5. Each fling drags 390, nearly two pages, yet
        // the second one advances by just one.
        Assert.Equal([0, 0.5f], [Fling(), Fling()]);
        pager.CheckPageChanged = _ => 1;
        // The hook's answer replaces the page the fling would have chosen, so the view stays on
        // page 1.
        Assert.Equal(0.5f, Fling(), 0.01f);
        // Pages count from 0, so 3 does not exist and gives the warning, while 2 is the last page
        // and is reached without a frame being stepped.
        pager.pageTo(3);
        pager.pageTo(2);
        Assert.Equal([0, 1, 2], heard);
        Assert.Equal(["页码不存在"], Warnings);
        Assert.Equal(1, scroll.HorizontalPosition);

        float Fling()
        {
            Drag(new(190, 50), new(-200, 50));
            StepSeconds(2);
            Assert.True(pager.GetIsStopMove());
            return MathF.Round(scroll.HorizontalPosition, 2);
        }
    }

    /// <summary>
    /// The movement is an expected outcome, not a setting: an overflow of 5 ends up clamped, while
    /// one of 10 stays elastic. Neither is enough to show an arrow.
    /// </summary>
    [Theory]
    [InlineData(205, ScrollMovement.Clamped, false)]
    [InlineData(210, ScrollMovement.Elastic, false)]
    [InlineData(600, ScrollMovement.Elastic, true)]
    public void CellsTakeNoClicksUntilTheContentRests(float length, ScrollMovement movement, bool arrows)
    {
        scroll.Content!.SetSize(Axis.Horizontal, length);
        var cell = scroll.Content.Child(0, 0, length).Painted().SceneObject;
        var helper = scroll.With<UIScrollRectEventHelper>();
        (helper.LeftObject, helper.RightObject) = (new SceneObject(), new SceneObject());
        Step();
        Assert.Equal((false, arrows), (helper.LeftObject.ActiveSelf, helper.RightObject.ActiveSelf));

        Press(new(150, 50));
        MoveTo(new(135, 50));
        // While the content is being dragged, a hit test over the cell must not find it.
        Assert.NotEqual(cell, EventSystem.ObjectAt(new(50, 50)));
        Release();
        StepSeconds(5);
        Assert.Equal((cell, movement), (EventSystem.ObjectAt(new(50, 50)), scroll.Movement));
        Assert.Equal((arrows, arrows), (helper.LeftObject.ActiveSelf, helper.RightObject.ActiveSelf));
    }
}
