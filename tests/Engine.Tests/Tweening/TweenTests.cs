/*
 * Checks the timing, values and callbacks of tweens by moving one box along x. MoveTo takes one
 * second and the default ease is linear, so positions follow directly from the time passed. XAfter
 * steps the engine and reads the box after each wait, while Note collects the callbacks that ran.
 * Sequences, paths, kills, failures and allocations are tested on the same box.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly EngineRig rig = new();
    private readonly Transform box = new SceneObject("Box").Transform;
    private readonly List<string> heard = [];

    public TweenTests() => Tweens.DefaultEase = Ease.Linear;

    private float X => MathF.Round(box.Position.X, 3);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Templates store an ease as a number, so renumbering the enum would change their curves.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5, 0.75)]
    [InlineData(2, 0.5, 0.2929)]
    [InlineData(5, 0.5, 0.25)]
    [InlineData(10, 0.25, 0.0625)]
    [InlineData(12, 0.5, 0.9375)]
    [InlineData(16, 0.75, 0.9844)]
    [InlineData(18, 0.5, 0.9688)]
    [InlineData(20, 0.6, 0.2)]
    [InlineData(24, 0.15, 1.3536)]
    [InlineData(26, 0.5, -0.0877)]
    [InlineData(30, 0.5, 0.7656)]
    [InlineData(32, 0.5, 0.5)]
    [InlineData(37, 0.5, 0.75)]
    public void EaseNumbersNameTheirCurves(int ease, float t, float share) =>
        Assert.Equal(share, Easing.Evaluate((Ease)ease, t), tolerance: 0.0002);

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // An ease may overshoot, but points a thousandth apart may differ by at most 0.05.
            for (var i = 0; i < 1000; i++)
                Assert.Equal(Easing.Evaluate(ease, i / 1000f), Easing.Evaluate(ease, (i + 1) / 1000f), tolerance: 0.05);
        }
    }

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndEndsOnce()
    {
        var tween = MoveTo(10).SetDelay(0.5f).OnComplete(Note("complete")).OnKill(Note("kill"));
        rig.StepSeconds(0.4);
        box.Position = new Vector3(2, 0, 0);

        // The first reading is one second in, half a second past the delay. The start was read as
        // 2 after the delay, so x is 2 + 8 * 0.5 = 6.
        Assert.Equal([6, 10, 10], XAfter(0.6, 0.5, 0.5));
        Assert.Equal(["complete", "kill"], heard);
        Assert.Equal((false, 0), (tween.IsActive, Tweens.Count));
    }

    [Theory]
    [InlineData(LoopType.Restart, 2, 10)]
    [InlineData(LoopType.Yoyo, 8, 0)]
    public void LoopsRestartOrRunBack(LoopType type, float inSecondLoop, float atEnd)
    {
        MoveTo(10).SetLoops(2, type).OnLoop(Note("loop"));

        // The second loop is 0.2 seconds old at the first reading: 2 from the start, or 8 on the
        // way back from 10.
        Assert.Equal([inSecondLoop, atEnd], XAfter(1.2, 1));
        // The end of the last loop counts as well.
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void KillingStopsOrCompletes()
    {
        MoveTo(10).OnComplete(Note("first"));
        rig.StepSeconds(0.5);
        // Killing by target leaves the box at 5 and does not run the completion callback; the kill
        // by id below asks for both the end value and the callback.
        Assert.Equal(1, Tweens.Kill(box));
        Assert.Equal([5], XAfter(1));

        MoveTo(20).SetId("slide").OnComplete(Note("second"));
        Tweens.Kill("slide", complete: true);
        Assert.Equal(20, X);
        Assert.Equal(["second"], heard);
    }

    [Fact]
    public void ADestroyedTargetEndsItsTweensQuietly()
    {
        MoveTo(10).OnComplete(Note("complete"));
        // Loops without end, so the destroyed target is what must stop it.
        Tweens.Sequence().Append(MoveTo(1)).AppendInterval(1).SetLoops(-1);
        rig.Step();

        EngineObject.Destroy(box.SceneObject);
        rig.StepSeconds(2);

        Assert.Equal((0, 0, 0), (Tweens.Count, heard.Count, rig.Errors.Count));
    }

    [Fact]
    public void AFailingTweenIsLoggedOnceAndLeavesTheOthersRunning()
    {
        Tweens.Value(0, 1, 1, _ => throw new InvalidOperationException("setter"));
        MoveTo(10).OnStart(() => throw new InvalidOperationException("callback"));

        Assert.Equal([10], XAfter(1));
        // One error each: the failing setter is not tried again every frame, and the failing
        // callback does not stop its move.
        Assert.Equal(2, rig.Errors.Count);
    }

    [Fact]
    public void ARestartPlaysFromTheFirstStartValueEvenFromItsOwnCallback()
    {
        var tween = MoveTo(10).SetDelay(0.2f);
        tween.OnComplete(() => tween.Restart());

        // The tween completes at 1.2 seconds and restarts at once, back at 0. At 0.7 seconds into
        // the replay the delay has used 0.2, so x is 5.
        Assert.Equal([0, 0, 5], XAfter(1.2, 0.1, 0.6));
    }

    [Fact]
    public void FromAndRelativeTurnTheEndValueRound()
    {
        box.Position = new Vector3(2, 0, 0);
        MoveTo(10).SetRelative().From();

        // Relative makes the end 2 + 10 = 12, and From swaps the ends, so the box jumps to 12 and
        // returns to 2.
        Assert.Equal([12, 7, 2], XAfter(0, 0.5, 0.5));
    }

    [Theory]
    [InlineData(LoopType.Restart, new float[] { 5, 10, 7, 5, 10, 4 })]
    [InlineData(LoopType.Yoyo, new float[] { 5, 10, 7, 7, 10, 0 })]
    public void ASequencePlaysItsStepsInTurnInEveryLoop(LoopType type, float[] expected)
    {
        Tweens.Sequence().Append(MoveTo(10)).Join(Tweens.Scale(box, 3, 0.5f)).AppendInterval(1).Append(MoveTo(4))
            .AppendCallback(Note("end")).SetLoops(2, type);

        // A loop lasts 3 seconds: move, pause, move. At 3.5 seconds a restart is 0.5 into the
        // loop, at 5, while a yoyo is back at second 2.5, at 7.
        Assert.Equal(expected, XAfter(0.5, 1, 1, 1, 1, 2));
        // Running back undoes the scale and does not repeat the callback.
        Assert.Equal(type == LoopType.Restart ? (2, 3f) : (1, 1f), (heard.Count, box.LocalScale.X));
    }

    [Fact]
    public void AStraightPathStartsWhereTheTargetStandsAndKeepsItsSpeed()
    {
        // The path is 1 + 0 + 3 = 4 long, so halfway is 2: one to the right and one up. The
        // repeated point adds a segment of no length.
        Tweens.Path(box, [new(1, 0, 0), new(1, 0, 0), new(1, 3, 0)], 1);

        rig.StepSeconds(0.5);

        Assert.True(Vector3.Distance(new Vector3(1, 1, 0), box.Position) < 0.001);
    }

    [Fact]
    public void ACurvedPathBendsThroughItsPoints()
    {
        Tweens.Path(box, [Vector3.Zero, new(5, 5, 0), new(10, 0, 0)], 1, PathType.CatmullRom);

        rig.StepSeconds(0.3);
        // A straight path would have y equal to x here.
        Assert.True(box.Position.Y > box.Position.X + 0.5);
        rig.StepSeconds(0.2);
        Assert.True(Vector3.Distance(new Vector3(5, 5, 0), box.Position) < 0.001);
        rig.StepSeconds(0.5);
        Assert.Equal(new Vector3(10, 0, 0), box.Position);
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        Tweens.Sequence().Append(MoveTo(1)).Append(Tweens.Path(box, [Vector3.One], 1)).OnUpdate(() => { }).SetLoops(-1);
        Assert.Equal(0, Allocations.InSteadyRound(() => rig.Step(200)));
    }

    private Tween MoveTo(float x) => Tweens.Move(box, new Vector3(x, 0, 0), 1);

    /// <summary>
    /// Builds the callback; the text is added when the tween runs it.
    /// </summary>
    private Action Note(string text) => () => heard.Add(text);

    /// <summary>
    /// Waits add up, each one starting where the previous reading was taken.
    /// </summary>
    private float[] XAfter(params double[] waits) => [.. waits.Select(seconds =>
    {
        rig.StepSeconds(seconds);
        return X;
    })];
}
