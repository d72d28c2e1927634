/*
 * Checks the debugging aids of the launcher and the copying of first save data. Two tests boot a
 * LauncherRig and open or close the log viewer and the GM panel, from Lua and by a click. One
 * wires a MyTest panel by hand and watches what it forwards to the Lua table of that name. The
 * last runs a launcher routine over several frames and compares the files it leaves.
 */
using Engine.UI;

public sealed class DebugToolTests
{
    [Fact]
    public void TheButtonOpensTheToolsUnlessTheModeIsRelease()
    {
        using var rig = new LauncherRig().Boot();
        var viewer = rig.Launcher.debug!;
        var button = rig.Launcher.debugBtn!.Transform.Position.AsVector2();

        // This sets StartLogic.WorkMode to Release but leaves AppConst.WorkMode at Develop. The
        // click that follows must open nothing, so the button goes by the first.
        rig.Run("StartLogic.Instance:OpenDeub(false)");
        rig.Click(button);
        Assert.False(viewer.IsShowing || rig.Launcher.GmDebugBody.ActiveSelf);
        Assert.Equal((WorkModeDef.Release, WorkModeDef.Develop), (StartLogic.WorkMode, AppConst.WorkMode));

        rig.Run("StartLogic.Instance:OpenDeub(true) eq(Calls[#Calls], 'OnWorkMode Develop false')");
        Assert.True(viewer.IsShowing && rig.Launcher.GmDebugBody.ActiveSelf);

        // Logging is switched off first to show that OpenDebug(false) turns it on again even while
        // it hides the viewer.
        Logger.EnableLog = false;
        rig.Run("StartLogic.Instance:OpenDebug(false)");
        Assert.True(Logger.EnableLog && !viewer.IsShowing);

        rig.Click(button);
        Assert.True(viewer.IsShowing);
        // The viewer was left open on purpose: a restart has to hide it.
        rig.Restart();
        Assert.False(viewer.IsShowing);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void WithoutALogViewerOpeningTheToolsSaysSoOnce()
    {
        using var rig = new LauncherRig().Boot();
        rig.Launcher.debug = null;
        // Three calls may give only one warning. The missing viewer must not stop the rest, so
        // logging and the GM panel still come on.
        rig.Run("StartLogic.Instance:OpenDebug() StartLogic.Instance:OpenDebug(false) StartLogic.Instance:OpenDeub(true)");

        Assert.StartsWith("OpenDebug shows no log viewer: ", Assert.Single(rig.Warnings, line => line.Contains("viewer")));
        Assert.True(Logger.EnableLog && rig.Launcher.GmDebugBody.ActiveSelf);
    }

    [Fact]
    public void TheTestPanelForwardsButtonsAndKeys()
    {
        using var rig = new HostRig();
        // hear notes its argument, or 'panel' when called without one. That tells AddNew, which
        // passes the input text, from OpenGMPlane, which passes nothing.
        rig.Run("""
            heard = ''
            local function hear(what) heard = heard .. (what or 'panel') .. ' ' end
            MyTest = { AddNew = hear, OpenGMPlane = hear, MyTestA = hear }
            """);
        var canvas = UIBuilder.NewCanvas();
        var panel = canvas.With<MyTest>();
        panel.BtnAdd = canvas.Child().Painted().With<Button>();
        panel.BtnOpenGmPlane = canvas.Child(x: 100).Painted().With<Button>();
        panel.InputText = canvas.Child(x: 200).With<InputField>();
        panel.InputText.Text = "apple";
        rig.Step();

        rig.Click(new Vector2(50, 50));
        rig.Click(new Vector2(150, 50));
        // The key stays down for two frames and up for two, yet 'A' may be heard only once.
        rig.Engine.Input.SetKey(Key.A, true);
        rig.Step(2);
        rig.Engine.Input.SetKey(Key.A, false);
        rig.Step(2);

        rig.Run("eq(heard, 'apple panel A ')");
    }

    [Fact]
    public void FirstSaveDataIsCopiedOnce()
    {
        using var rig = new LauncherRig().Boot();
        AtomicFile.WriteAllText(rig.Packaged("Data/home.json"), "packaged");

        Assert.True(Load("home"));
        Assert.Equal("packaged", File.ReadAllText(rig.Local("Data/home.json")));
        // Changing the local copy makes a second copying visible: it would bring back "packaged"
        // and lose the player's data.
        File.WriteAllText(rig.Local("Data/home.json"), "played");
        Assert.True(Load("home"));
        Assert.Equal("played", File.ReadAllText(rig.Local("Data/home.json")));
        Assert.False(Load("missing"));
        Assert.StartsWith("取不到数据:", Assert.Single(rig.Errors));

        bool Load(string name)
        {
            // result goes back to nil before each run, since false is an answer too and the wait
            // ends on anything but nil. Without that, the second call would return the first one's
            // result.
            rig.Run($"""
                result = nil
                local launcher = StartLogic.Instance
                launcher:StartRoutine(launcher:LoadFirstSaveData('{name}', function(ok) result = ok end))
                """);
            rig.StepUntil(() => rig.Eval<bool>("result ~= nil"));
            return rig.Eval<bool>("result");
        }
    }
}
