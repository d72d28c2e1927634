/*
 * Tests the login flow from connecting to receiving home data, using the rig's server and script
 * environment. The tests read results from singletons and static state such as LoginSystem,
 * LoginDataMgr and WorldMgr, and from the events that scripts pass to hear. Time moves only as the
 * rig is stepped, so the waits between calls are part of what is tested.
 */
using com.morvast.protobuf.game;

public sealed class LoginTests : IDisposable
{
    private readonly NetRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ConnectsAreTwoSecondsApartAndLoginEventsFive()
    {
        var (login, events) = (LoginSystem.Instance, 0);
        new SceneObject().AddComponent<StartLogic>().Enabled = false;
        CoreMgr.events.AddEventListener("LOGIN_CONNECT_BACK_EVENT", (_, _) => events++);

        // The requests fall at about 0, 1, 3 and 6 seconds. The one at 1 is within two seconds of
        // the first and is refused. The one at 3 connects but raises no event, being within five
        // seconds of the first event; the one at 6 does both.
        Request("first", accepted: true, thenWait: 1);
        Request("too soon", accepted: false, thenWait: 2);
        Request("during the guard", accepted: true, thenWait: 3);
        Assert.Equal(1, events);
        Request("later", accepted: true, thenWait: 1);
        Assert.Equal(2, events);
        rig.Expect();

        void Request(string account, bool accepted, double thenWait)
        {
            login.ConnServer("127.0.0.1", rig.Server.Port, account);
            // A refused request leaves the previous account in place, which is how refusal is
            // recognised.
            Assert.Equal(accepted, login.account == account);
            rig.StepUntil(() => WorldMgr.isOnline, seconds: 0);
            rig.StepSeconds(thenWait);
        }
    }

    [Fact]
    public void TheAccountSwitchForgetsTheTokensAndGoesOffline()
    {
        (bool Online, bool ReLogin)? seen = null;
        // The state is captured inside the listener, so it shows that the world was already
        // offline when the event was raised.
        CoreMgr.events.AddEventListener(EventMsg.OUT_ON_LINE, (_, _) => seen = (WorldMgr.isOnline, WorldMgr.isReLogin));
        Preferences.SetString("xltoken", "secret");
        rig.Connect();

        rig.Run("WorldMgr.ChangeUser()");
        rig.Expect("closed");
        rig.StepSeconds(1);
        Assert.Equal((false, false), seen);
        Assert.False(Preferences.HasKey("xltoken"));
        Assert.Equal(("", true), (LoginDataMgr.Instance.openid, LoginSystem.Instance.isChange));
    }

    [Fact]
    public void TheServerListFallsBackOnItsFirstEntry()
    {
        var data = LoginDataMgr.Instance;
        Assert.Equal(5, data.checkHasServer(5));
        (data.serverList[8], data.serverList[3], data.platformid) = ([], [], 7);
        // Server 5 is not in the list, so the answer is 8, the entry added first, although 3 is
        // the lower id. Server 3 is listed and is returned as it is.
        Assert.Equal((8, 3, "nor"), (data.checkHasServer(5), data.checkHasServer(3), data.getPlatStr()));
    }

    [Fact]
    public void TheHandlersJoinAHomeAndDropItWhenAPieceIsBad()
    {
        rig.Run("""
            MainGame = {}
            function MainGame.GetHomeData(text, cover, type) hear(("%s %s %d"):format(text, tostring(cover), type)) end
            function MainGame.GetPlayerHomeData(text, type) hear(text .. " " .. type) end
            local function removed() hear("removed") end
            net:AddMessageAction(12006002, removed)
            net:AddMessageAction(12006002, function(id) hear("script " .. id) end)
            net:RemoveMessageAction(12006002, removed)
            """);
        var handlers = GameNetManager.ins.netHandler;
        handlers.AddMessage(12913, 0, ContractTests.Encode(new GMsg_12006001 { data = "lost" }));
        // Tag 10 announces nine bytes that do not follow, so decoding fails. That also discards
        // the "lost" piece collected before it, and the next home starts again from "a".
        handlers.AddMessage(12913, 0, [10, 9]);
        handlers.AddMessage(12913, 0, ContractTests.Encode(new GMsg_12006001 { data = "a" }));
        handlers.AddMessage(12913, 0,
            ContractTests.Encode(new GMsg_12006001 { data = "b", done = true, cover = true, type = 2 }));
        handlers.AddMessage(12914, 0, ContractTests.Encode(new GMsg_12006002 { data = "c", done = true, type = 3 }));
        handlers.Update(debug: false);

        rig.Expect("ab true 2", "c 3", "script 12914");
        Assert.StartsWith("===E==", Assert.Single(rig.Errors));
    }
}
