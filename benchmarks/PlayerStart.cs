using System.Diagnostics;
using Packer;
using TestSupport;

namespace Benchmarks;

/// <summary>
/// One start of the published player on a copy of the sample, with no sound, and with no screen or in a real window on the
/// given X display.
/// </summary>
internal sealed class PlayerStart : IDisposable
{
    private const string NetworkScript = "lua/Logic/Network.lua";

    private readonly Process player;
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly List<(string Line, double Seconds)> lines = [];

    /// <param name="display">The X display of a real window; none for no screen.</param>
    /// <param name="limitGigabytes">A limit of address space to start under, as <c>ulimit -v</c> sets it.</param>
    public PlayerStart(TempFolder folder, string? display = null, int? limitGigabytes = null)
    {
        var program = Path.GetFullPath("../../out/orchard-haven", GameSource.SampleFolder);
        string[] command = [program, "--app", folder["app"], "--data", folder["data"]];
        if (limitGigabytes is { } limit)
            command = ["bash", "-c", $"ulimit -v {limit << 20} && exec \"$@\"", "bash", .. command];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        if (display is null)
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        else
            start.Environment["DISPLAY"] = display;
        player = Process.Start(start)!;
        player.OutputDataReceived += (_, line) =>
        {
            lock (lines)
            {
                if (line.Data is { } text)
                    lines.Add((text, watch.Elapsed.TotalSeconds));
                Monitor.PulseAll(lines);
            }
        };
        player.BeginOutputReadLine();
    }

    public int Id => player.Id;

    /// <summary>The most memory that the player has had resident so far, in megabytes.</summary>
    public double PeakMegabytes
    {
        get
        {
            player.Refresh();
            return player.PeakWorkingSet64 / 1e6;
        }
    }

    /// <summary>
    /// Packs the sample into the folder's "app" and serves it, with a script that runs when the sample's first script is
    /// loaded: the place to wrap the game's functions and print what a measurement waits for. Dispose the source to stop
    /// serving it.
    /// </summary>
    public static GameSource PackSample(TempFolder folder, string prelude)
    {
        var source = new GameSource(ApplicationPacker.Pack).UseSampleGame();
        source.Write(NetworkScript, prelude + source.Read(NetworkScript)).PackTo(folder["app"]).Publish();
        return source;
    }

    /// <summary>The first line that begins with the text, and the seconds from the start until it was printed.</summary>
    public (string Line, double Seconds) WaitFor(string start)
    {
        var deadline = Stopwatch.StartNew();
        lock (lines)
        {
            while (true)
            {
                foreach (var line in lines)
                {
                    if (line.Line.StartsWith(start, StringComparison.Ordinal))
                        return line;
                }
                if (player.HasExited || deadline.Elapsed > TimeSpan.FromMinutes(1))
                    throw new TimeoutException($"The player did not print \"{start}\" (exited: {player.HasExited}).");
                Monitor.Wait(lines, TimeSpan.FromSeconds(1));
            }
        }
    }

    /// <summary>Lets the game play on for a while; it ends early only if the player does.</summary>
    public void Play(TimeSpan length) => player.WaitForExit(length);

    public void Dispose()
    {
        player.Kill();
        player.WaitForExit();
        player.Dispose();
    }
}
