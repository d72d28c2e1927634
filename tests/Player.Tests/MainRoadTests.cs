/*
 * Installs and updates a game that a GameSource packs and publishes, and looks at which version
 * ends up running. One test goes the whole road: install, a patch met with a dead server, a click
 * to try again. The other kills the program at each of the Moments and checks what the next start
 * runs. Both launch through Play with unchanged application and data folders, so a later start
 * goes on from what the earlier one left.
 */
using Engine;
using Packer;

namespace Player.Tests;

/// <summary>The real program in a real window, from an empty data folder to running scripts.</summary>
public sealed class MainRoadTests
{
    private static readonly Color32 Sky = new(0x5a, 0xb6, 0xee);

    // Each names a file of the data root and which of its replacements is the moment: the install's, then the update's.
    private static readonly (string File, int Time)[] Moments =
    [
        ("vantarVersion.json", 1), ("lua/data.vantar3d", 1), ("files.byte", 1), ("version.json", 1), ("StreamingAssets", 1),
        ("updating.txt", 1), ("json/version.json", 2), ("lua/data.vantar3d", 2), ("notes.vantar3d", 1), ("files.byte", 2),
        ("version.json", 2),
    ];

    [Fact]
    public void AnInstallThenAPatchEndInThePatchedScriptsAndAClickRecoversFromADeadServer()
    {
        using var source = new GameSource(ApplicationPacker.Pack);
        using var window = new WindowRig();
        source.PackTo(window.Folder["app"]).Publish();

        Play(window);
        window.WaitUntil(() => Screenshot.Near(window.Capture()[640, 715], Sky, tolerance: 12));
        window.WaitForLine(GameSource.Running("1.0.0"));
        window.Signal("TERM");
        Assert.Equal(0, window.WaitForExit());
        Assert.Empty(window.Errors);

        // The application folder is not packed again and still holds 1.0.0, so the patch can come
        // only from the server, which now cuts the connection.
        source.SetVersion("1.0.1").Publish().Server.On("", Answer.Cut);
        Play(window);
        window.WaitUntil(() => IsBrightGreen(window.Capture()[570, 240]) && window.Capture()[400, 300] is { R: > 240, B: > 200 });

        // Holding back the last file keeps the update unfinished until SetResult, so the
        // half-filled bar can be captured: green at its left, not yet at its right. Otherwise the
        // bar could be gone before a capture catches it.
        var lastFile = new TaskCompletionSource();
        source.Server.ClearRules();
        source.Server.On("/notes.vantar3d", Answer.File.After(lastFile.Task));
        window.Click(640, 233);
        window.WaitUntil(() => window.Capture() is var screen && IsBrightGreen(screen[300, 93]) && screen[1100, 93].G < 90);
        lastFile.SetResult();

        window.WaitForLine(GameSource.Running("1.0.1"));
        // The comparison is ordered, so the file held back above must also be the last one
        // fetched.
        Assert.Equal(["json/version.json", "lua/data.vantar3d", "notes.vantar3d"], source.Downloads);
    }

    /// <summary>
    /// Each index has its own source and window, so the runs share nothing but the table of moments
    /// and can go four at a time. A failed check in one of them comes out of Parallel.For as an
    /// AggregateException.
    /// </summary>
    [Fact]
    public void KilledAtAnyMomentTheNextStartRunsOneVersion() =>
        Parallel.For(0, Moments.Length, new ParallelOptions { MaxDegreeOfParallelism = 4 }, index =>
        {
            using var source = new GameSource(ApplicationPacker.Pack);
            using var window = new WindowRig(320, 180);
            // The order of the calls matters: PackTo comes before SetVersion, so the application
            // holds 1.0.0 while the server offers 1.0.1, and the first start has both an install
            // and an update to be killed in.
            source.PackTo(window.Folder["app"]).SetVersion("1.0.1").Publish();
            KillAt(window, Moments[index]);

            // Every other time the patch is withdrawn, so that finishing it is not the way out.
            var isWithdrawn = index % 2 == 0;
            if (isWithdrawn)
                source.SetVersion("1.0.0").Publish();
            // Output keeps the lines of the killed run, so only those after this count belong to
            // the second start.
            var before = window.Output.Count;
            Play(window, "320x180");

            IEnumerable<string> Starts() => window.Output.Skip(before).Where(line => line.StartsWith("running"));
            window.WaitUntil(() => Starts().Any());
            // With the patch withdrawn, either version may run, depending on how far the killed
            // update had come. With it still published, the start must finish the update.
            string[] allowed = isWithdrawn ? ["1.0.0", "1.0.1"] : ["1.0.1"];
            Assert.Contains(Starts().Single(), allowed.Select(GameSource.Running));
        });

    private static void Play(WindowRig window, string size = "1280x720") =>
        window.Launch("orchard-haven", "--app", window.Folder["app"], "--data", window.Folder["data"], "--size", size);

    /// <summary>
    /// Red must stay below green too, though the pattern sets it no limit: (100, 200, 50) passes,
    /// (210, 200, 50) is yellow and does not.
    /// </summary>
    private static bool IsBrightGreen(Color32 pixel) => pixel is { G: > 170, B: < 110 } && pixel.R < pixel.G;

    /// <summary>
    /// Starts the program and kills it when the given file has been renamed into place for the
    /// given time. The count goes up only for a matching name, so ("json/version.json", 2) lets the
    /// install's file pass and kills at the update's. The name is relative to the data root, as in
    /// Moments.
    /// </summary>
    private static void KillAt(WindowRig window, (string File, int Time) moment)
    {
        // The folders are made beforehand, so that the watcher misses nothing in them.
        var root = window.Folder["data/orchardhaven"];
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(root, moment.File))!);
        using var watcher = new FileSystemWatcher(root) { IncludeSubdirectories = true };
        var times = 0;
        watcher.Renamed += (_, change) =>
        {
            if (change.Name == moment.File && ++times == moment.Time)
                window.Kill();
        };
        // Watching must begin before the launch, since a rename that went unseen would leave the
        // count one short.
        watcher.EnableRaisingEvents = true;

        Play(window, "320x180");
        // A nonzero code shows that the kill ended the program and that it did not quit by itself.
        Assert.NotEqual(0, window.WaitForExit());
    }
}
