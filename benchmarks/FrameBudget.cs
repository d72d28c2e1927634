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

    private static readonly byte[] EmptyBatch =
        [.. Enumerable.Repeat(FramePeer.Frame(1), Frames).SelectMany(frame => frame)];

    public override string Work => "100,000 frames of 64 bytes, socket to Lua";

    public override IEnumerable<Reading> Measure()
    {
        // The real clock, by which a frame bounds the time it spends on messages.
        using var rig = new EngineRig(realClock: true);
        using var server = new FramePeer();
        Logger.EnableLog = false;
        Directory.CreateDirectory(Application.DataPath);
        File.WriteAllText(Path.Combine(Application.DataPath, Settings.FileName), new Settings { Md5Pass = "-", PackStep = 1 }.ToJson());
        var manager = new SceneObject("GameManager").AddComponent<LuaManager>();
        manager.Init();
        AppFacade.Instance.AddManager(ManagerName.Lua, manager);

        var lua = manager.getLua!;
        lua.DoString($$"""
            Network = { OnSocket = function(_, buffer) frames = frames + 1 if buffer then buffer:ReadBuffer() end end }
            GameNetManager.ins:Init("127.0.0.1", {{server.Port}})
            """);
        server.Accept();

        // Rounds until the runtime has recompiled the hot code: one is over before it has begun to.
        for (var warming = Stopwatch.StartNew(); warming.Elapsed.TotalSeconds < 1.5;)
            Deliver(Batch, 1, () => { });
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var seconds = Enumerable.Range(0, Rounds).Select(_ => Deliver(Batch, 1, () => { })).Order().ElementAt(Rounds / 2);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        var (before, most, frame) = (GC.GetTotalMemory(forceFullCollection: true), 0L, 0);
        Deliver(Batch, FloodBatches, beforeFrame: () =>
        {
            if (++frame % 20 == 0)
                most = Math.Max(most, GC.GetTotalMemory(forceFullCollection: true));
        });

        // Empty frames cost the reader next to nothing, so only the time that a frame may spend on messages keeps it near its
        // period, and that time sets the rate.
        var (period, longest) = (1000.0 / AppConst.GameFrameRate, TimeSpan.Zero);
        var emptySeconds = Deliver(EmptyBatch, FloodBatches, () => { }, step => longest = step > longest ? step : longest);
        return
        [
            Reading.AtLeast("frames a second", 500_000, Math.Round(Frames / seconds)),
            Reading.AtMost("main thread's allocation a message", 1, (double)allocated / (Rounds * Frames), " B"),
            Reading.AtMost("memory held under a flood of 1,000,000", 16, Math.Max(0, most - before) / 1e6, " MB"),
            Reading.AtMost(
                $"longest frame under a flood of 1,000,000 empty frames, against the period ({period:0.#} ms)",
                2, longest.TotalMilliseconds / period, " x"),
            Reading.Of("empty frames a second under that flood", Math.Round(FloodBatches * Frames / emptySeconds)),
        ];

        double Deliver(byte[] batch, int batches, Action beforeFrame, Action<TimeSpan>? afterFrame = null)
        {
            lua.DoString("frames = 0");
            var watch = Stopwatch.StartNew();
            new Thread(() => Enumerable.Range(0, batches).ToList().ForEach(_ => server.Send(batch))).Start();
            while (lua.DoString<int>("return frames") < batches * Frames)
            {
                var frameEnd = watch.Elapsed + TimeSpan.FromSeconds(1.0 / AppConst.GameFrameRate);
                beforeFrame();
                var stepStart = watch.Elapsed;
                rig.Step();
                afterFrame?.Invoke(watch.Elapsed - stepStart);
                Thread.Sleep(Math.Max(0, (int)(frameEnd - watch.Elapsed).TotalMilliseconds));
            }

            return watch.Elapsed.TotalSeconds;
        }
    }
}
