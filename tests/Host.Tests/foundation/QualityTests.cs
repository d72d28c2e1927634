/*
 * Checks the frame rate meters and the pruning of map decorations by quality level. Both tests
 * drive a HostRig: they set up objects and Lua state, step frames, and then read what is left.
 */
using Engine.UI;

public sealed class QualityTests
{
    [Fact]
    public void TheMetersReportTheFrameRate()
    {
        using var rig = new HostRig();
        var label = new SceneObject("FPSText").AddComponent<Text>();
        new SceneObject().AddComponent<ShowFPS>();
        rig.Run("""
            reports = 0
            Engine.SceneObject.New('Meter'):AddComponent(ShowFps).ckfps = function(fps) reports, rate = reports + 1, fps end
            """);

        // After 1.5 s at 32 frames a second the Lua meter has reported 12 times, once in 4 frames.
        // A time scale of 0 then stops it, so its rate stays 32, while the label runs on real time
        // and shows 64.
        rig.Step(48, seconds: 1 / 32.0);
        Time.TimeScale = 0;
        rig.Step(48, seconds: 1 / 64.0);
        rig.Step(48, seconds: 1 / 64.0);

        rig.Run("eq(reports, 12) eq(rate, 32)");
        Assert.Equal("FPS:64.00  Time:0", label.text);
    }

    [Theory]
    [InlineData(1, "Other Other2 Effect")]
    [InlineData(3, "")]
    [InlineData(null, "Other2")]
    public void TheQualityLevelPrunesDecorations(int? level, string left)
    {
        using var rig = new HostRig();
        SceneObject[] objects = [new("MapOther"), new("MapOther2"), new("MapEffect")];
        rig.Run(level is null ? "eq(WorldMgr.videoLevel, 4)" : $"WorldMgr.videoLevel = {level}");

        GameUtil.InitVedioLevel("Map");
        rig.Step();

        Assert.Equal(left, string.Join(' ', objects.Where(each => each.IsAlive()).Select(each => each.Name[3..])));
    }
}
