using System.Diagnostics;
using Packer;
using TestSupport;

namespace Benchmarks;

/// <summary>Starts the published player on the sample, against a server that has nothing newer.</summary>
internal sealed class StartBudget : Budget
{
    private const string Mark = "reached Game.OnInitOK";
    private const string NetworkScript = "lua/Logic/Network.lua";
    private const int Starts = 7;

    public override string Work => "start with current content, process start to Game.OnInitOK";

    public override IEnumerable<Reading> Measure()
    {
        using var folder = new TempFolder();
        using var source = new GameSource(ApplicationPacker.Pack).UseSampleGame();
        var marker = $"do local enter = Game.OnInitOK; function Game.OnInitOK() print('{Mark}') enter() end end ";
        source.Write(NetworkScript, marker + source.Read(NetworkScript)).PackTo(folder["app"]).Publish();

        // The first start installs the content, and plays long enough to show what the game needs of memory.
        var megabytes = Play(folder, TimeSpan.FromSeconds(5)).Megabytes;
        var seconds = Enumerable.Range(0, Starts).Select(_ => Play(folder, TimeSpan.Zero).Seconds).Order().ElementAt(Starts / 2);
        return [Reading.AtMost("time", 1, seconds, " s"), Reading.AtMost("resident memory", 250, megabytes, " MB")];
    }

    private static (double Seconds, double Megabytes) Play(TempFolder folder, TimeSpan length)
    {
        var program = Path.GetFullPath("../../out/orchard-haven", GameSource.SampleFolder);
        var watch = Stopwatch.StartNew();
        using var player = Process.Start(new ProcessStartInfo(program, ["--app", folder["app"], "--data", folder["data"]])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;

        var reached = new TaskCompletionSource<double>();
        player.OutputDataReceived += (_, line) =>
        {
            if (line.Data == Mark)
                reached.TrySetResult(watch.Elapsed.TotalSeconds);
        };
        player.BeginOutputReadLine();
        try
        {
            var seconds = reached.Task.WaitAsync(TimeSpan.FromMinutes(1)).GetAwaiter().GetResult();
            player.WaitForExit(length);
            player.Refresh();
            return (seconds, player.PeakWorkingSet64 / 1e6);
        }
        finally
        {
            player.Kill();
            player.WaitForExit();
        }
    }
}
