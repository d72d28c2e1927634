/*
 * Operates toggles, sliders, scroll views and scrollbars by pointer and checks the values they
 * report against where their parts end up. Tests build widgets on the shared canvas with round
 * sizes, so expected positions follow from simple proportions. Listeners collect the reported
 * changes in order, which also shows when an action reported nothing.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class WidgetTests : UITest
{
    [Fact]
    public void AToggleGroupKeepsOneOn()
    {
        var group = Canvas.With<ToggleGroup>();
        var heard = new List<string>();
        var toggles = Enumerable.Range(0, 2).Select(i =>
        {
            var toggle = Canvas.Child(i * 100).Painted().With<Toggle>();
            (toggle.Group, toggle.Checkmark) = (group, toggle.Child().Painted());
            toggle.OnValueChanged.AddListener(isOn => heard.Add($"{i}:{isOn}"));
            // The ToList after this lambda matters: Select is lazy, and without it no toggle would
            // exist before the clicks, and each enumeration would build new ones.
            return toggle;
        }).ToList();

        Click(new(50, 50));
        Click(new(150, 50));
        Click(new(150, 50));
        // The old toggle goes off before the new one reports on. The third click hits the toggle
        // that is already on and changes nothing, since the group keeps one on.
        Assert.Equal(["0:True", "0:False", "1:True"], heard);
        Assert.Equal([0, 1], toggles.Select(toggle => toggle.Checkmark!.Tint.A));
        // Called from code, the group may end with none on, which clicking does not allow.
        group.TurnAllOff();
        Assert.Null(group.ActiveToggle);
    }

    [Theory]
    [InlineData(TrackDirection.LeftToRight, 13, 60)]
    [InlineData(TrackDirection.RightToLeft, 17, 60)]
    public void ASliderJumpsToAPressAndFollowsItsHandle(TrackDirection direction, float value, float handleX)
    {
        var slider = Canvas.Child(0, 0, 200, 20).Painted().With<Slider>();
        (slider.MinValue, slider.MaxValue, slider.WholeNumbers, slider.Direction) = (10, 20, true, direction);
        slider.Handle = slider.Child(-20, 0, 40, 0);
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);

        // From left to right, 63 of 200 gives 10 + 3.15, rounded to 13, and the handle moves to
        // 0.3 * 200 = 60. The other direction gives 20 - 3.15, rounded to 17, at the same place.
        Click(new(63, 10));
        // The handle now spans 40 to 80, so this press takes hold of it and the value stays. On
        // the bare track the same press would have changed it by one.
        Click(new(75, 10));
        Assert.Equal([value], heard);
        Assert.Equal(handleX, slider.Handle.Area().Center.X);
        Drag(new(60, 10), new(900, 10));
        Assert.Equal(200, slider.Handle.Area().Center.X);
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingThenCoastsToRest()
    {
        var scroll = Canvas.Child(0, 0, 100, 300).Scrolling(Axis.Vertical, 5000);
        var clicks = 0;
        scroll.Content!.Child(0, 0, 100, 5000).Painted().With<Button>().OnClick.AddListener(() => clicks++);

        // The drag starts on the button but goes to the scroll view, so no click is counted. Its
        // sideways part of 10 is ignored, as the view scrolls vertically.
        Drag(new(50, 50), new(60, 250));
        var released = scroll.Content!.AnchoredPosition;
        StepSeconds(5);
        Assert.Equal((0, 0f, Vector2.Zero), (clicks, released.X, scroll.Velocity));
        Assert.InRange(released.Y, 200, 225);
        Assert.InRange(scroll.Content.AnchoredPosition.Y, 500, 800);
    }

    /// <summary>
    /// The content is pulled 200 past its start. Elastic yields 75 and springs back on release,
    /// clamped does not move, and unrestricted follows in full and stays there.
    /// </summary>
    [Theory]
    [InlineData(ScrollMovement.Elastic, -75, 0)]
    [InlineData(ScrollMovement.Clamped, 0, 0)]
    [InlineData(ScrollMovement.Unrestricted, -200, -200)]
    public void ContentPulledPastItsStart(ScrollMovement movement, float held, float rested)
    {
        var scroll = Canvas.Child(0, 0, 100, 300).Scrolling(Axis.Vertical, 1000);
        (scroll.Movement, scroll.Inertia) = (movement, false);
        Press(new(50, 250));
        MoveTo(new(50, 50));
        Assert.Equal(held, scroll.Content!.AnchoredPosition.Y, 0.01);
        Release();
        StepSeconds(1);
        Assert.Equal(rested, scroll.Content.AnchoredPosition.Y, 0.01);
    }

    [Fact]
    public void WheelAndScrollbarMoveTheContentAndEachOther()
    {
        var scroll = Canvas.Child(0, 0, 100, 200).Scrolling(Axis.Vertical, 1000);
        var bar = scroll.VerticalScrollbar = Canvas.Child(100, 0, 20, 200).Painted().With<Scrollbar>();
        (bar.Direction, bar.Handle, scroll.AutoHideScrollbars) = (TrackDirection.BottomToTop, bar.Child(0, 0, 0, 0), true);
        // The wheel goes to what lies under the pointer, so the pointer is moved there first.
        MoveTo(new(50, 50));
        Engine.Input.Scroll(new(0, -5));
        Step();
        // The wheel turn moves the content 200 of its 1000 - 200 = 800. The handle is 200 / 1000
        // of the bar, so 40 high, and a quarter of its 160 of travel puts its top at 160.
        Assert.Equal((200, new Rect(100, 120, 20, 40)), (scroll.Content!.AnchoredPosition.Y, bar.Handle.Area()));

        // Down 80 of the 160 of travel is half the range, 400 more than before.
        Drag(new(110, 130), new(110, 50));
        Assert.Equal(600, scroll.Content.AnchoredPosition.Y, 0.1);
        // Content shorter than the view has nothing to scroll, so it returns to its start and the
        // bar hides.
        scroll.Content.SetSize(Axis.Vertical, 150);
        StepSeconds(1);
        Assert.Equal(0, scroll.Content.AnchoredPosition.Y, 0.1);
        Assert.False(bar.SceneObject.ActiveSelf);
    }
}
