using SampleServer;

public sealed class SampleNetworkTests
{
    [Fact]
    public void TheSampleFetchesItsHomeAgainAfterADropAndAfterARestart()
    {
        using var rig = new LauncherRig();
        var server = new GameServer(0, TextWriter.Null);
        try
        {
            rig.Source.UseSampleGame().Set("version.json", ("gameport", server.Port));
            rig.Install().Launch();
            SignIn();
            AwaitHomes(1);
            rig.Run("""
                local home = Game.home
                local corner, middle = home.mapgridList[1], home.mapgridList[32 * 64 + 32 + 1]
                assert(#home.mapgridList == 4096 and #home.itemList > 100 and #home.dragonList > 0)
                assert(corner.isLock and corner.groupId > 0 and not middle.isLock and middle.groupId == 0)

                Network.Request(999, "GMsg_11003001", {})
                """);
            rig.StepUntil(() => rig.Lines.Contains("the server refused command 999: unknown command"), seconds: 0);

            Stop(server);
            rig.StepUntil(() => rig.Lines.Any(line => line.EndsWith("trying again in 2 s")));
            server = new GameServer(server.Port, TextWriter.Null);
            AwaitHomes(2);

            // A restart in mid-harvest, with a window open, leaves nothing of the old map behind.
            rig.Run("require('Game.Tree').all[1]:Pick() require('UIV.Shop'):Open()");
            rig.StepSeconds(0.3f);
            rig.Launcher.ReStartUpData();
            rig.StepSeconds(0.1f);
            Assert.Null(SceneObject.Find("Ground"));
            SignIn();
            AwaitHomes(3);
            rig.StepSeconds(20);
            rig.Run("assert(require('Data.Wallet').Get(require('Game.Tree').all[1].kind.fruit) == 3)");
            Assert.Empty(rig.Errors);
        }
        finally
        {
            Stop(server);
        }

        void SignIn()
        {
            rig.StepUntil(() => SceneObject.Find("LoginPanel") is not null);
            rig.Run("LoginPanel.SignIn()");
        }

        void AwaitHomes(int count) => rig.StepUntil(() => rig.Lines.Count(line => line.StartsWith("home:")) >= count);
    }

    private static void Stop(GameServer server) => server.DisposeAsync().AsTask().Wait();
}
