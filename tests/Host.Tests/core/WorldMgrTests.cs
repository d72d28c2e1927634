/// <summary>
/// Checks what WorldMgr polls and reports: the back key, the server watchdog, error flags, login
/// exits, focus and quitting. The constructor puts a small Game table into Lua whose OnCheckWinOut
/// counts polls, and listens to six events that fill heard. Tests then set flags or keys, let time
/// pass and compare the count or the list.
/// </summary>
public sealed class WorldMgrTests : IDisposable
{
    private readonly HostRig rig = new();
    private readonly List<string> heard = [];

    public WorldMgrTests()
    {
        rig.Run("polls = 0 Game = { OnCheckWinOut = function() polls = polls + 1 end, OnApplicationQuit = function() end }");
        string[] names =
        [
            EventMsg.CHECK_OUT_LINE, EventMsg.OUT_ON_LINE, EventMsg.SEND_SERVER_BAD_MISS,
            EventMsg.SEND_SERVER_ACTIVATE_BAD_MISS, EventMsg.ON_APP_FOCUS, EventMsg.ON_APP_OUT_FOCUS,
        ];
        foreach (string name in names)
            CoreMgr.events.AddEventListener(name, (e, data) => heard.Add(e + data));
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AQuickTapOfTheBackKeyCountsOnceWhereverItFallsBetweenPolls()
    {
        rig.Run("WorldMgr.isOnline = false");
        // Twelve rounds of 11 frames shift the tap against the polling rhythm. A tap between two
        // polls must not be lost, nor one seen by two polls count twice.
        for (int taps = 1; taps <= 12; taps++)
        {
            rig.Tap(Key.Escape);
            rig.Step(11);
            Assert.Equal(taps, rig.Eval<int>("polls"));
        }
    }

    [Fact]
    public void TheWatchdogFiresOnceAfterTwentySecondsUnlessTheBackKeyIsHeld()
    {
        rig.Run("WorldMgr.isOnline = true WorldMgr.checkSendServerIsBack = false");
        rig.StepSeconds(20);
        Assert.Empty(heard);

        // Held across the twenty-second mark, the key keeps the watchdog silent up to 21.2
        // seconds. About one poll each tenth of a second makes 10 to 12 in this span.
        rig.Engine.Input.SetKey(Key.Escape, true);
        rig.StepSeconds(1.2);
        Assert.Empty(heard);
        Assert.InRange(rig.Eval<int>("polls"), 10, 12);

        rig.Engine.Input.SetKey(Key.Escape, false);
        // Long enough for two more periods of twenty seconds, so a watchdog that fired again would
        // show up twice.
        rig.StepSeconds(45);
        Assert.Equal([EventMsg.CHECK_OUT_LINE], heard);
    }

    [Fact]
    public void ErrorFlagsAndLoginExitsBecomeEvents()
    {
        rig.Run("WorldMgr.isOnline = true WorldMgr.socketErr2 = true WorldMgr.socketErr = true");
        rig.StepSeconds(1);
        rig.Run("WorldMgr.EnterLogin(true) eq(WorldMgr.isOnline, true) WorldMgr.EnterLogin(false) eq(WorldMgr.isOnline, false)");
        rig.StepSeconds(1);
        // Both calls of EnterLogin raise OUT_ON_LINE, although only the one with false takes
        // isOnline down.
        Assert.Equal(["SEND_SERVER_BAD_MISSTrue", "SEND_SERVER_ACTIVATE_BAD_MISSTrue", "OUT_ON_LINE", "OUT_ON_LINE"], heard);
    }

    [Fact]
    public void ATripToTheBackgroundRaisesOneEventEachWay()
    {
        new SceneObject().AddComponent<ApplicationFocus>();
        // Leaving and returning give two signals each, focus and pause; each pair must end in a
        // single event.
        rig.Engine.SetFocus(false);
        rig.Engine.SetPaused(true);
        rig.Engine.SetPaused(false);
        rig.Engine.SetFocus(true);
        rig.StepSeconds(1);
        Assert.Equal([EventMsg.ON_APP_OUT_FOCUS, EventMsg.ON_APP_FOCUS], heard);
    }

    [Fact]
    public void TheScriptsHearOfTheQuit()
    {
        rig.Run("function Game.OnApplicationQuit() Loger.Info 'bye' end");
        // Disposing the engine is what triggers the quit, so the log is read after it.
        rig.Engine.Dispose();
        Assert.Contains("bye", rig.Lines);
    }
}
