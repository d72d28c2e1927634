using TestSupport;

namespace Benchmarks;

/// <summary>Starts the published player on the sample, against a server that has nothing newer.</summary>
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

        // The first start installs the content, and plays long enough to show what the game needs of memory.
        var megabytes = Play(folder, TimeSpan.FromSeconds(5)).Megabytes;
        var seconds = Enumerable.Range(0, Starts).Select(_ => Play(folder, TimeSpan.Zero).Seconds).Order().ElementAt(Starts / 2);
        var limited = Enumerable.Range(0, LimitedStarts).Count(_ => Reaches(folder, LimitGigabytes));
        return
        [
            Reading.AtMost("time", 1, seconds, " s"),
            Reading.AtMost("resident memory", 250, megabytes, " MB"),
            Reading.AtLeast($"starts of {LimitedStarts} under an address-space limit of {LimitGigabytes} GB", LimitedStarts, limited),
        ];
    }

    private static bool Reaches(TempFolder folder, int limitGigabytes)
    {
        using var player = new PlayerStart(folder, limitGigabytes);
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

    private static (double Seconds, double Megabytes) Play(TempFolder folder, TimeSpan length)
    {
        using var player = new PlayerStart(folder);
        var seconds = player.WaitFor(Mark).Seconds;
        player.Play(length);
        return (seconds, player.PeakMegabytes);
    }
}
