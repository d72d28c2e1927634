/// <summary>The game server's connection, lost again and again while the sample plays.</summary>
[Collection(nameof(Alone))]
public sealed class ConnectionDropTests
{
    private const int Drops = 45, Window = 5;

    [Fact]
    public void TheSampleComesBackAfterEveryDropAndHoldsNoMoreThanBefore()
    {
        using var sample = new SampleRig();
        using var relay = new DroppingRelay(sample.ServerPort);
        sample.Start(relay.Port).SignIn();
        sample.AwaitHome();

        var random = new Random(14);
        var held = new List<Footprint>();
        for (var drop = 1; drop <= Drops; drop++)
        {
            // Every third drop comes again at once, while the home or its request is on its way.
            var connects = relay.Accepted;
            relay.DropAll();
            if (drop % 3 == 0)
            {
                sample.Host.StepUntil(() => relay.Accepted > connects);
                sample.Host.Step(random.Next(3));
                relay.DropAll();
            }
            sample.AwaitHome();
            sample.Host.StepSeconds(3);
            held.Add(sample.Footprint());
        }

        // The first drops fill caches and warm the runtime up.
        Footprint.Median(held[10..(10 + Window)]).AssertNoGrowthTo(Footprint.Median(held[^Window..]));
        sample.Host.Run("assert(Game.home and HudPanel.object and not LoginPanel.object)");
    }
}
