/*
 * Drives a ListView inside a vertically scrolling view of 100 by 300 units. The constructor gives
 * the list two templates, 40 and 90 high, with 10 between items, and a test then calls Init with a
 * count and a provider that takes its items from NewItem. After Init the tests move, recount or
 * coast the list and compare the areas of the shown items with sums of those heights.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class ListViewTests : UITest
{
    private readonly ListView list;
    private readonly ScrollView scroll;

    public ListViewTests()
    {
        scroll = Canvas.Child(0, 0, 100, 300).Scrolling(Axis.Vertical, 0);
        list = scroll.With<ListView>();
        list.Spacing = 10;
        list.Templates = [scroll.Child(height: 40).Painted().SceneObject, scroll.Child(height: 90).Painted().SceneObject];
    }

    [Fact]
    public void ItemsOfDifferingSizesLieEndToEndAndNeverJump()
    {
        list.Init(10_000, EveryThirdIsTall);
        // A gap of 20 puts the item's top at 300 - 20 = 280.
        list.MoveTo(5000, gap: 20);
        Assert.Equal(280, list.GetShownItem(5000)!.Area().YMax, 0.1);

        // Upwards, through items whose sizes were only estimates.
        Press(new(50, 290));
        // The pointer goes down 30 at a time, 76 moves in all, and so brings in items of lower
        // index. The first shown item must follow by exactly 30 even when an item entering above
        // turns out taller or shorter than estimated.
        for (var y = 260; y > -2000; y -= 30)
        {
            var item = list.GetShownItem(list.FirstShownIndex)!;
            var before = item.Area().Y;
            MoveTo(new(50, y));
            Assert.Equal(before - 30, item.Area().Y, 0.1);
            for (var i = list.FirstShownIndex + 1; i < list.FirstShownIndex + list.ShownCount; i++)
                Assert.Equal(list.GetShownItem(i - 1)!.Area().Y - 10, list.GetShownItem(i)!.Area().YMax, 0.1);
        }
        Release();
        // An index past the end stops at the last item, 9999, whose lower edge then rests on the
        // bottom of the view.
        list.MoveTo(int.MaxValue);
        Assert.Equal(0, list.GetShownItem(9999)!.Area().Y, 0.1);
        Assert.InRange(scroll.Content!.ChildCount, 5, 10);
    }

    [Fact]
    public void CountsChangeAndAFailingProviderLeavesOnlyAGap()
    {
        var asked = new List<int>();
        list.Init(100, index =>
        {
            // The index is noted and an item taken before the throw, so the test sees both how
            // often index 1 is asked for and what becomes of its item.
            asked.Add(index);
            var item = list.NewItem("Child1");
            return index == 1 ? throw new InvalidOperationException("broken") : item;
        });
        var first = list.GetShownItem(0);
        Step(3);
        // Six items of 40 + 10 fill the 300 units. Over three steps index 1 is not asked for
        // again, although it failed.
        Assert.Equal([0, 1, 2, 3, 4, 5], asked);
        Assert.Equal((1, 5), (Errors.Count, list.GetComponentsInChildren<ListItem>().Length));
        list.RefreshItems();
        Assert.Same(first, list.GetShownItem(0));

        list.MoveTo(50);
        list.SetCount(200, resetPosition: false);
        Assert.Equal(50, list.FirstShownIndex);
        // Index 50 no longer exists, so the position cannot be kept and item 0 goes to the top, at
        // 300.
        list.SetCount(1, resetPosition: false);
        Assert.Equal(300, list.GetShownItem(0)!.Area().YMax);
        list.SetCount(0);
        list.MoveTo(3);
        Step();
        Assert.Empty(list.GetComponentsInChildren<ListItem>());
    }

    [Fact]
    public void ScrollingAllocatesNothing()
    {
        list.Init(10_000, EveryThirdIsTall);
        (scroll.DecelerationRate, scroll.Velocity) = (1, new(0, 1700));
        Assert.Equal(0, Allocations.InSteadyRound(() => Step(200)));
        // Three items take 90 + 40 + 40 + 3 * 10 = 200 units, so item 150 begins 10,000 units
        // down. This proves that the list really moved while allocations were counted.
        Assert.True(list.FirstShownIndex > 150);
    }

    private ListItem EveryThirdIsTall(int index) => list.NewItem(index % 3 == 0 ? "Child2" : "Child1");
}
