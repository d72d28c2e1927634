using System.Diagnostics;
using Engine;
using Kestrune;
using TestSupport;

namespace Benchmarks;

/// <summary>Frames from a loopback socket to a script that reads each body, while the game runs at its own frame rate.</summary>
internal sealed class FrameBudget : Budget
{
    private const int Frames = 100_000;
    private const int FloodBatches = 10;
    private const int Rounds = 15;

    private static readonly byte[] Batch =
        [.. Enumerable.Repeat(FramePeer.Frame(1, new byte[64]), Frames).SelectMany(frame => frame)];

    public override string Work => "100,000 frames of 64 bytes, socket to Lua";

    public override IEnumerable<Reading> Measure()
    {
        using var rig = new EngineRig();
        using var server = new FramePeer();
        Logger.EnableLog = false;
        Directory.CreateDirectory(Application.DataPath);
        File.WriteAllText(Path.Combine(Application.DataPath, Settings.FileName), new Settings { Md5Pass = "-", PackStep = 1 }.ToJson());
        var manager = new SceneObject("GameManager").AddComponent<LuaManager>();
        manager.Init();
        AppFacade.Instance.AddManager(ManagerName.Lua, manager);

        var lua = manager.getLua!;
        lua.DoString($$"""
            Network = { OnSocket = function(_, buffer) bytes = bytes + #buffer:ReadBuffer() end }
            GameNetManager.ins:Init("127.0.0.1", {{server.Port}})
            """);
        server.Accept();

        // Rounds until the runtime has recompiled the hot code: one is over before it has begun to.
        for (var warming = Stopwatch.StartNew(); warming.Elapsed.TotalSeconds < 1.5;)
            Deliver(1, () => { });
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var seconds = Enumerable.Range(0, Rounds).Select(_ => Deliver(1, () => { })).Order().ElementAt(Rounds / 2);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        var (before, most, frame) = (GC.GetTotalMemory(forceFullCollection: true), 0L, 0);
        Deliver(FloodBatches, beforeFrame: () =>
        {
            if (++frame % 20 == 0)
                most = Math.Max(most, GC.GetTotalMemory(forceFullCollection: true));
        });
        return
        [
            Reading.AtLeast("frames a second", 500_000, Math.Round(Frames / seconds)),
            Reading.AtMost("main thread's allocation a message", 1, (double)allocated / (Rounds * Frames), " B"),
            Reading.AtMost("memory held under a flood of 1,000,000", 16, Math.Max(0, most - before) / 1e6, " MB"),
        ];

        double Deliver(int batches, Action beforeFrame)
        {
            lua.DoString("bytes = 0");
            var watch = Stopwatch.StartNew();
            new Thread(() => Enumerable.Range(0, batches).ToList().ForEach(_ => server.Send(Batch))).Start();
            while (lua.DoString<int>("return bytes") < batches * Frames * 64)
            {
                var frameEnd = watch.Elapsed + TimeSpan.FromSeconds(1.0 / AppConst.GameFrameRate);
                beforeFrame();
                rig.Step();
                Thread.Sleep(Math.Max(0, (int)(frameEnd - watch.Elapsed).TotalMilliseconds));
            }

            return watch.Elapsed.TotalSeconds;
        }
    }
}
