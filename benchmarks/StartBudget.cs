using TestSupport;

namespace Benchmarks;

/// <summary>Starts the published player on the sample, against a server that has nothing newer, with no screen and in a window.</summary>
internal sealed class StartBudget : Budget
{
    private const string Mark = "reached Game.OnInitOK";
    private const int Starts = 7;
    private const int LimitedStarts = 3;
    private const int LimitGigabytes = 8;

    public override string Work => "start with current content, process start to Game.OnInitOK";

    public override IEnumerable<Reading> Measure()
    {
        using var folder = new TempFolder();
        using var source = PlayerStart.PackSample(folder, $"do local enter = Game.OnInitOK; function Game.OnInitOK() print('{Mark}') enter() end end ");

        using var screen = new VirtualScreen(1280, 720);

        // The first start installs the content, and plays long enough to show what the game needs of memory.
        var megabytes = Play(folder, null, TimeSpan.FromSeconds(5)).Megabytes;
        // Taken in turns, so that a busy machine slows both alike.
        var (offscreen, window) = (new List<double>(), new List<double>());
        for (var start = 0; start < Starts; start++)
        {
            offscreen.Add(Play(folder, null, TimeSpan.Zero).Seconds);
            window.Add(Play(folder, screen.Display, TimeSpan.Zero).Seconds);
        }
        // In a real window, which starts more threads than no screen does.
        var limited = Enumerable.Range(0, LimitedStarts).Count(_ => Reaches(folder, screen.Display, LimitGigabytes));
        return
        [
            Reading.AtMost("time with no screen", 1, Median(offscreen), " s"),
            Reading.AtMost("time in a real window", 1, Median(window), " s"),
            Reading.AtMost("resident memory", 250, megabytes, " MB"),
            Reading.AtLeast($"starts in a real window of {LimitedStarts} under an address-space limit of {LimitGigabytes} GB", LimitedStarts, limited),
        ];
    }

    private static bool Reaches(TempFolder folder, string display, int limitGigabytes)
    {
        using var player = new PlayerStart(folder, display, limitGigabytes);
        try
        {
            player.WaitFor(Mark);
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    private static double Median(List<double> seconds) => seconds.Order().ElementAt(seconds.Count / 2);

    private static (double Seconds, double Megabytes) Play(TempFolder folder, string? display, TimeSpan length)
    {
        using var player = new PlayerStart(folder, display);
        var seconds = player.WaitFor(Mark).Seconds;
        player.Play(length);
        return (seconds, player.PeakMegabytes);
    }
}
