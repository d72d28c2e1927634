/// <summary>
/// Checks the arithmetic of a countdown timer by calling it directly, with a fixed time and with a
/// range.
/// </summary>
public sealed class TimerToolTests
{
    [Fact]
    public void AClampedTimerStopsAtBothEndsAndResetsWithinItsRange()
    {
        // 1 and 20 make 80. After Update(20) leaves 60, Invert turns that into 20, and 20 / 80 =
        // 0.25.
        var timer = new TimerTool(0, 1, 20);
        timer.Update(-1, clamp: true);
        Assert.Equal(80, timer.TimeLeft);
        timer.Update(20);
        timer.Invert();
        Assert.Equal(0.25f, timer.PercentLeft);
        timer.Update(99, clamp: true);
        Assert.Equal((0, true), (timer.TimeLeft, timer.Done));

        var range = new RangeF(2, 6);
        timer = new TimerTool(range);
        timer.Set(50);
        timer.Reset();
        Assert.True(range.Contains(timer.TimeLeft) && timer.PercentLeft == 1);
    }
}
