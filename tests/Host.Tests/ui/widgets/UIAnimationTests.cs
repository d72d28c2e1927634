/*
 * Checks the small animation components by stepping frames and reading what they show. Frames
 * supplies three sprites of widths 1 to 3, so a width names the sprite on screen, and Watch steps
 * a few frames before each reading and joins the readings into one string. The rig collects logged
 * errors in Errors.
 */
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;

public sealed class UIAnimationTests : EngineRig
{
    /// <summary>
    /// The event belongs to sprite index 2, the third. A looping player passes it once in the
    /// frames watched; one that stays there raises it again at each further tick, three times here.
    /// </summary>
    [Theory]
    [InlineData(true, "1 2 3 1 2", 1)]
    [InlineData(false, "1 2 3 3 3", 3)]
    public void AnAnimatedImageLoopsOrStaysOnItsLastFrame(bool loops, string widths, int lastFrameEvents)
    {
        var player = new SceneObject("", typeof(Image)).AddComponent<UIAnimatedImage>();
        (player.m_SpriteArray, player.m_IsLoop, player.m_TimePerFrame) = (Frames(), loops, 0.03f);
        var events = 0;
        player.RegistMovieEvent(2, () => events++);
        player.RegistMovieEvent(2, Fail);
        player.UnregistMovieEvent(2, Fail);
        Step();
        // Watch steps before it reads, so the starting width is read separately and put in front.
        Assert.Equal(widths, $"{player.SpritePlayerWidth} " + Watch(4, 2, () => player.SpritePlayerWidth));
        Assert.Equal(lastFrameEvents, events);

        static void Fail() => Assert.Fail("It was removed.");
    }

    [Fact]
    public void ASequencePlaysItsPassesInRealTimeAndThenHides()
    {
        // With time stopped, progress can only come from the unscaled clock chosen below.
        Time.TimeScale = 0;
        var player = new SceneObject().AddComponent<Animation2D>();
        (player.m_sprites, player.isLoop, player.playTime, player.isEndForHide) = (Frames(), false, 2, true);
        var ends = 0;
        (player.isUseTimeScale, player.callBack) = (false, () => ends++);
        Assert.False(player.m_Image!.Enabled);
        // Width 1 is already past by the first reading. Two passes then end after the fifth, and
        // the 0 stands for an image that no longer shows.
        Assert.Equal("2 3 1 2 3 0", Watch(6, 3, () => player.m_Image.Enabled ? player.m_Image.RectTransform.Size.X : 0));
        Assert.Equal((1, false, false), (ends, player.IsPlaying, player.SceneObject.ActiveSelf));

        // Playing again with no sprites must log an error instead of failing silently.
        player.m_sprites.Clear();
        player.Play();
        Step(3);
        Assert.NotEmpty(Errors);
    }

    [Theory]
    [InlineData(nameof(UIAnimatedImage))]
    [InlineData(nameof(Animation2D))]
    public void APlayerWithoutFramesFailsOnceAndStops(string kind)
    {
        var holder = new SceneObject("Empty", typeof(Image));
        Behaviour player = kind == nameof(Animation2D)
            ? holder.AddComponent<Animation2D>()
            : holder.AddComponent<UIAnimatedImage>();
        StepSeconds(3);
        // Three seconds are many frames, so a single error proves that the player gave up instead
        // of failing on each one.
        Assert.Contains("'Empty' stops", Assert.Single(Errors));
        // The two kinds stop differently: Animation2D clears IsPlaying, while UIAnimatedImage
        // disables itself.
        Assert.False(player is Animation2D sequence ? sequence.IsPlaying : player.Enabled);
    }

    [Fact]
    public void BreathingStopsWhereItIsUnlessTold()
    {
        var breath = new SceneObject().AddComponent<BreathingAction>();
        StepSeconds(0.6);
        Assert.Equal(1.2, breath.Transform.LocalScale.X, 0.01);
        // After 0.6 seconds the scale is at 1.2, and 1.14 seconds later it is there again.
        // Disabling the component then freezes that scale, and StopAction is what restores it to
        // one.
        StepSeconds(0.54 + 0.6);
        breath.Enabled = false;
        StepSeconds(0.3);
        Assert.Equal(1.2, breath.Transform.LocalScale.X, 0.01);
        breath.StopAction();
        Assert.Equal(Vector3.One, breath.Transform.LocalScale);
    }

    [Fact]
    public void ADelayedObjectReturnsAndATimedMoveReportsOnce()
    {
        new SceneObject().AddComponent<TimerManager>();
        var delayed = new SceneObject().AddComponent<Delay>().SceneObject;
        var timing = new SceneObject().AddComponent<UIAnimaPlay>();
        var done = new List<SceneObject?>();
        timing.onCallClick = done.Add;
        // The target is inactive at this point, so the timing has to run on the other object.
        timing.SetAminMoveTo(delayed, 1, Vector3.One);
        StepSeconds(0.9);
        Assert.Equal((false, 0), (delayed.ActiveSelf, done.Count));
        StepSeconds(0.3);
        Assert.Equal((true, delayed), (delayed.ActiveSelf, Assert.Single(done)));
    }

    [Fact]
    public void ATouchPlaysTheParticlesUnderIt()
    {
        var effect = new SceneObject().AddComponent<ScreenClickEffect>();
        effect.cam = new SceneObject().AddComponent<Camera>();
        effect.cam.Transform.Position = new Vector3(0, 0, -10);
        effect.click_ps = new SceneObject().AddComponent<ParticleSystem>();
        effect.ps_parent_ts = effect.click_ps.Transform;
        // Stopped first, so that IsPlaying at the end can only be due to the click.
        effect.click_ps.Stop();
        Click(new(640, 720));
        // The clicked point becomes x 0 and y 5 in the world, and z is 0 rather than the camera's
        // -10.
        Assert.Equal((new Vector3(0, 5, 0), true), (effect.ps_parent_ts.Position, effect.click_ps.IsPlaying));
    }

    // Told apart by their widths.
    private static List<Sprite> Frames() => [.. Enumerable.Range(1, 3).Select(width => PixelRig.SolidSprite(Color.White, width))];

    private string Watch(int times, int frames, Func<float> read) => string.Join(' ', Enumerable.Range(0, times).Select(_ =>
    {
        Step(frames);
        return read();
    }));
}
