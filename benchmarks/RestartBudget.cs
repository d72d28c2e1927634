using Engine;
using Kestrune;
using LuaBinding;
using Packer;
using Player;
using SampleServer;
using TestSupport;

namespace Benchmarks;

/// <summary>
/// The sample, signed in with its home map on screen, restarted softly again and again: what the first restarts leave
/// held must stay where it is for the later ones.
/// </summary>
internal sealed class RestartBudget : Budget
{
    private const int Restarts = 50;
    private const int Settled = 30;
    private const int Window = 5;

    public override string Work => "50 soft restarts";

    public override IEnumerable<Reading> Measure()
    {
        using var rig = new EngineRig();
        using var screen = new PixelScreen(rig.Engine, 640, 360);
        using var source = new GameSource(ApplicationPacker.Pack);
        var server = new GameServer(0, TextWriter.Null);
        try
        {
            source.UseSampleGame().Set("version.json", ("gameport", server.Port)).PackTo(rig.Folder["app"]).Publish();
            GameHost.Preload();
            if (GameHost.Start() is { } problem)
                throw new InvalidOperationException($"The first scene {problem}.\n{string.Join('\n', rig.Errors)}");
            Play(rig);

            var held = new List<Held>();
            for (var restart = 1; restart <= Restarts; restart++)
            {
                StartLogic.Instance.ReStartUpData();
                Play(rig);
                held.Add(Held.Now(rig, screen));
            }
            if (rig.Errors is [var error, ..])
                throw new InvalidOperationException(error);

            // Five restarts at each end.
            var (early, late) = (held[(Settled - Window)..Settled], held[^Window..]);
            var span = $"from restart {Settled} to {Restarts}";
            return
            [
                Growth($"managed memory ({early.Min(each => each.Megabytes):0.#} MB), growth {span}", 0.5, each => each.Megabytes, " MB"),
                Growth($"Lua references ({early.Min(each => each.References):#,0}), growth", 3, each => each.References),
                Growth($"objects held for Lua ({early.Min(each => each.LuaObjects):#,0}), growth", 0, each => each.LuaObjects),
                Growth($"GL objects ({early.Min(each => each.GlObjects):#,0}), growth", 0, each => each.GlObjects),
            ];

            // A count takes the least of its five readings: a timer or tween that happens to be live only adds to it, and
            // the scripts hold a few such handles at one moment or another, so references may differ by a few.
            Reading Growth(string what, double limit, Func<Held, double> value, string unit = "") =>
                Reading.AtMost(what, limit, late.Min(value) - early.Min(value), unit);
        }
        finally
        {
            server.DisposeAsync().AsTask().Wait();
        }
    }

    /// <summary>Steps until the login panel shows, signs in, and steps until the home map has arrived and drawn.</summary>
    private static void Play(EngineRig rig)
    {
        rig.StepUntil(() => SceneObject.Find("LoginPanel") is not null);
        var homes = Homes(rig);
        Lua.DoString("LoginPanel.SignIn()", "bench");
        rig.StepUntil(() => Homes(rig) > homes);
        rig.StepSeconds(2);
    }

    private static int Homes(EngineRig rig) => rig.Lines.Count(line => line.StartsWith("home:", StringComparison.Ordinal));

    private static LuaState Lua => AppFacade.Instance.GetManager<LuaManager>(ManagerName.Lua)!.getLua!;

    private readonly record struct Held(double Megabytes, int References, int LuaObjects, int GlObjects)
    {
        public static Held Now(EngineRig rig, PixelScreen screen)
        {
            var footprint = Footprint.Of(rig, Lua);
            return new Held(footprint.Megabytes, footprint.References, footprint.LuaObjects, screen.Device.ObjectCount);
        }
    }
}
