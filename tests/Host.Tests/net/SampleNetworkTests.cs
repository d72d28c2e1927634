/// <summary>
/// Runs the sample game against its own server and checks that the home is fetched again after the
/// connection drops and after the game restarts.
/// </summary>
public sealed class SampleNetworkTests
{
    [Fact]
    public void TheSampleFetchesItsHomeAgainAfterADropAndAfterARestart()
    {
        using var sample = new SampleRig();
        var rig = sample.Host;
        sample.Start().SignIn();
        sample.AwaitHome();
        // The grid is 64 by 64 and Lua counts from 1, so row 32, column 32 is entry 32 * 64 + 32 +
        // 1 = 2081.
        rig.Run("""
            local home = Game.home
            local corner, middle = home.mapgridList[1], home.mapgridList[32 * 64 + 32 + 1]
            assert(#home.mapgridList == 4096 and #home.itemList > 100 and #home.dragonList > 0)
            assert(corner.isLock and corner.groupId > 0 and not middle.isLock and middle.groupId == 0)

            Network.Request(999, "GMsg_11003001", {})
            """);
        rig.StepUntil(() => rig.Lines.Contains("the server refused command 999: unknown command"), seconds: 0);

        sample.StopServer();
        rig.StepUntil(() => rig.Lines.Any(line => line.EndsWith("trying again in 2 s")));
        sample.StartServer();
        sample.AwaitHome();

        // A restart in mid-harvest, with a window open, leaves nothing of the old map behind.
        rig.Run("require('Game.Tree').all[1]:Pick() require('UIV.Shop'):Open()");
        rig.StepSeconds(0.3f);
        rig.Launcher.ReStartUpData();
        rig.StepSeconds(0.1f);
        Assert.Null(SceneObject.Find("Ground"));
        sample.SignIn();
        sample.AwaitHome();
        rig.StepSeconds(20);
        // The tree picked before the restart still ends as three fruits in the wallet, read
        // through freshly required modules.
        rig.Run("assert(require('Data.Wallet').Get(require('Game.Tree').all[1].kind.fruit) == 3)");
        Assert.Empty(rig.Errors);
    }
}
