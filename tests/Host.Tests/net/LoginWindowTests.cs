/*
 * Spawns login windows from JSON layouts and works them through clicks and direct handler calls.
 * The constructor stores the server address and the saved choices before it spawns the window,
 * then steps the host so that the window can pick them up. Results are read from LoginSystem, the
 * toggles and the rig's error list.
 */
using Engine.UI;

public sealed class LoginWindowTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);
    /// <summary>
    /// Matches the anchoredPosition of the Guest control in the layout below, so moving one means
    /// moving the other.
    /// </summary>
    private static readonly Vector2 Guest = Middle + new Vector2(200, 0);

    private readonly NetRig rig = new();
    private readonly LoginWindow window;

    public LoginWindowTests()
    {
        new SceneObject().AddComponent<StartLogic>().Enabled = false;
        (LoginDataMgr.Instance.serveIp, LoginDataMgr.Instance.serverPort) = ("127.0.0.1", rig.Server.Port);
        Preferences.SetString("account", "a");
        // The saved number counts toggles from zero: 1 selects B, although the layout starts with
        // A on.
        Preferences.SetInt("sever_id", 1);
        window = TestContent.Spawn("""
            { "components": { "Canvas": {}, "CanvasRaycaster": {}, "LoginWindow":
                { "_userName": "./Name", "_loginBtn": "./Login", "serverTestPanel": "./Servers", "reporter": "./Reporter" } },
              "children": [
                { "name": "Name", "components": { "InputField": {} } },
                { "name": "Login", "components": { "Image": {}, "Button": {}, "LoginControl": { "role": "Login" } } },
                { "name": "Guest", "components":
                    { "RectTransform": { "anchoredPosition": [200, 0] }, "Image": {}, "LoginControl": { "role": "Guest" } } },
                { "name": "Reporter", "active": false },
                { "name": "Servers", "children":
                    [{ "name": "A", "components": { "Toggle": { "isOn": true } } },
                     { "name": "B", "components": { "Toggle": {} } }] }
              ] }
            """).GetComponent<LoginWindow>()!;
        rig.Step(2);
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ItRestoresTheLastChoicesAndConnectsOnceTheNameIsLongEnough()
    {
        Assert.Equal([false, true], window.GetComponentsInChildren<Toggle>().Select(toggle => toggle.IsOn));
        // The restored name "a" has one character, which is too short, so the click must leave the
        // account unset.
        rig.Click(Middle);
        Assert.Null(LoginSystem.Instance.account);

        // Appending rather than assigning also proves that the saved name was restored, since the
        // account must come out as "ab".
        window._userName!.Text += "b";
        rig.Click(Middle);
        Assert.Equal(("ab", "zh"), (LoginSystem.Instance.account, LoginSystem.Instance.platform));
        rig.Server.Accept();
        rig.StepUntil(() => WorldMgr.isOnline, seconds: 0);

        // Connects less than two seconds apart are refused, so the guest click has to wait.
        rig.StepSeconds(3);
        rig.Click(Guest);
        // The visitor number runs from 1 to 9999 and has no leading zero.
        Assert.Matches("^visitor[1-9][0-9]{0,3}$", LoginSystem.Instance.account);
    }

    [Fact]
    public void ALayoutWithoutANameInputStillRestoresTheServerAndRefusesToLogInUnderATypedName()
    {
        var bare = TestContent.Spawn("""
            { "components": { "LoginWindow": { "serverTestPanel": "./Servers" } },
              "children": [{ "name": "Servers", "children":
                [{ "name": "A", "components": { "Toggle": { "isOn": true } } }, { "name": "B", "components": { "Toggle": {} } }] }] }
            """).GetComponent<LoginWindow>()!;
        rig.Step(2);
        Assert.Equal([false, true], bare.GetComponentsInChildren<Toggle>().Select(toggle => toggle.IsOn));
        Assert.Empty(rig.Errors);

        // Without a name input the login must stop with a single logged error and leave the
        // account unset, not throw.
        bare.OnLoaging(null);
        Assert.Null(LoginSystem.Instance.account);
        Assert.Contains("has no name input", Assert.Single(rig.Errors));
    }

    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(3, 3, false)]
    public void TheDeveloperSwitchWorksOnlyInDebugMode(int before, int after, bool opens)
    {
        (StartLogic.WorkMode, Logger.EnableLog) = ((WorkModeDef)before, false);
        window.OnClickOpen(null);
        // Logging was switched off beforehand, so finding it on shows that the click did it. From
        // mode 1 the click moves to 2, shows the reporter and enables logging; from mode 3 it
        // changes none of these.
        Assert.Equal((after, opens, opens), ((int)StartLogic.WorkMode, window.reporter!.ActiveInHierarchy, Logger.EnableLog));
    }
}
