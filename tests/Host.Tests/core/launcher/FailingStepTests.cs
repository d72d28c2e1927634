/*
 * Makes a step of start-up, update or sub-package loading fail, then checks the text of the box
 * and the recovery after its button is clicked. Each test puts an obstacle in place, runs the
 * launcher until AwaitBox returns the reason, removes the obstacle and confirms. The removal has
 * to come before the click, because the click tries again at once. ThreadlessTimers and NoWorkers
 * stand in for a system without free threads, and SmallDisk for one that cannot store the data.
 */
using System.Net;
using System.Reflection;

/// <summary>A step of start-up or of the update that fails ends in the box with its reason, and the box's button recovers.</summary>
public sealed class FailingStepTests : IDisposable
{
    private readonly LauncherRig rig = new();

    public void Dispose() => rig.Dispose();

    // Starting a request starts its time-out, whose timer needs a thread: where none can start, the request throws.
    [Theory]
    [InlineData("the version fetch", "1.0.0")]
    [InlineData("a download", "1.0.1")]
    public void ARequestThatCannotStartShowsWhyAndAClickStartsOver(string step, string version)
    {
        bool isDownloading = false;
        // The lambda is asked at each timer's creation, so it sees later changes of isDownloading.
        // For the version fetch it fails from the first request; for a download, only once the
        // panel is up.
        var timers = new ThreadlessTimers(rig.Timeouts, () => step == "the version fetch" || isDownloading);
        rig.Engine.Get<Engine.Web.WebModule>().Timers = timers;
        rig.Install().Source.SetVersion(version).Publish();
        // The condition also updates isDownloading each frame, and as the left operand it is
        // evaluated every time. The box ends the wait when the failure comes before the panel.
        rig.Launch().StepUntil(() => (isDownloading = rig.Widget("DownPanel").ActiveSelf) || rig.IsBoxShowing);

        // The text is that of the inner OutOfMemoryException, not of the exception wrapped around
        // it.
        Assert.Equal($"{StartLogic.GetLanguange("1007")}\nThread failed to start.", rig.AwaitBox());
        timers.CanStart = true;
        rig.Confirm();
        Assert.Equal(GameSource.Running(version), rig.AwaitScripts());
    }

    // Where no thread can start, a request that no worker takes up ends at its time-out, as one to a silent server does.
    [Fact]
    public void ARequestThatNoThreadTakesUpEndsInTheBoxAndAClickStartsOver()
    {
        var web = rig.Engine.Get<Engine.Web.WebModule>();
        web.Workers = new NoWorkers();
        rig.Install().Launch();
        // Time-outs run on the rig's own clock, moved one second a frame. The limit of 60 keeps a
        // time-out that does not come from looping forever.
        for (int second = 0; second < 60 && !rig.IsBoxShowing; second++)
        {
            rig.Timeouts.Advance(1);
            rig.Step();
        }

        Assert.Equal(StartLogic.GetLanguange("1008"), rig.AwaitBox());
        web.Workers = TaskScheduler.Default;
        rig.Confirm();
        Assert.Equal(GameSource.Running("1.0.0"), rig.AwaitScripts());
    }

    [SmallDiskTheory]
    [InlineData("full", "The disk is full: the game's data needs more room in")]
    [InlineData("read-only", "The data folder is read-only: the game cannot store its data in")]
    public void AnUpdateThatCannotWriteSaysWhyKeepsTheInstallAndReportsIt(string obstacle, string reason)
    {
        // The disk must be in place before Boot, which installs version 1.0.0 onto it.
        using var disk = new SmallDisk(rig.Folder["data"], megabytes: 2);
        rig.Boot();
        WorldMgr.rid = 42;
        bool isFull = obstacle == "full";
        string data = isFull ? $"\"{new string('a', 3 << 20)}\"" : "\"small\""; // 3 MB do not fit on a disk of 2
        rig.Source.SetVersion("1.0.1").Write("json/big.json", data).Publish();
        // Only now, because booting has to write to the same disk.
        if (!isFull)
            disk.MakeReadOnly();
        rig.Launcher.ReStartUpData();

        Assert.Equal($"{StartLogic.GetLanguange("1007")}\n{reason} {disk.Path}/orchardhaven.", rig.AwaitBox());
        // The failed update must leave the old version in the record and no half-written .part
        // behind, so the installed game can still start.
        Assert.Equal("1.0.0", LocalContent.ReadRecord()!.version);
        Assert.Empty(Directory.EnumerateFiles(rig.Local(""), "*.part", SearchOption.AllDirectories));
        // An error is logged to set off an upload. Its address must carry the rid set above and
        // resVersion=1.0.0, the version still installed and not the one that failed.
        Loger.Error("while the update is stopped");
        rig.StepUntil(() => rig.Server.RequestsTo("/saveClientLog").Count > 0);
        Assert.All(rig.Server.RequestsTo("/saveClientLog"), upload => Assert.Equal(
            "/report/saveClientLog?rid=42&resVersion=1.0.0&type=0&appType=0", WebUtility.UrlDecode(upload.Target)));

        // A full disk is helped by publishing a smaller file under the same version, a read-only
        // one by making it writable.
        if (isFull)
            rig.Source.Write("json/big.json", "\"small\"").Publish();
        else
            disk.MakeWritable();
        rig.Confirm();
        Assert.Equal(GameSource.Running("1.0.1"), rig.AwaitScripts());
    }

    [SmallDiskFact]
    public void ASubPackageThatCannotBeWrittenSaysWhyAndItsButtonChecksAgain()
    {
        using var disk = new SmallDisk(rig.Folder["data"], megabytes: 2);
        rig.Boot();
        // One line of the list: path, MD5 and length. Length counts characters, which equals bytes
        // only because the texts are plain ASCII.
        static string Listing(string text) => $"/island/big|{MD5Hash.Get(text)}|{text.Length}\r\n";
        string big = new('a', 3 << 20); // 3 MB do not fit on a disk of 2
        rig.Server.On("/island/files.txt", Answer.Text(Listing(big))).On("/island/big", Answer.Text(big));
        rig.Run("Kestrune.GameManager.ins:SetCheckDonw('island')");

        string reason = $"The disk is full: the game's data needs more room in {disk.Path}/orchardhaven.";
        Assert.Equal($"{StartLogic.GetLanguange("1007")}\n{reason}", rig.AwaitBox());
        // The old answers go first, so that the second check gets the small file and a list whose
        // hash and length match it.
        rig.Server.ClearRules();
        rig.Server.On("/island/files.txt", Answer.Text(Listing("small"))).On("/island/big", Answer.Text("small"));
        rig.Confirm();
        // The local list is the sign that the package is complete; only then is the content read.
        rig.StepUntil(() => File.Exists(rig.Local("island/files.txt")));
        Assert.Equal("small", File.ReadAllText(rig.Local("island/big")));
    }

    /// <summary>
    /// Accepts tasks and drops them. Refusing to run them inline matters as well, or a thread that
    /// waits on a task could run it itself.
    /// </summary>
    private sealed class NoWorkers : TaskScheduler
    {
        protected override void QueueTask(Task task) { }

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

        protected override IEnumerable<Task> GetScheduledTasks() => [];
    }

    private sealed class ThreadlessTimers(TimeProvider timers, Func<bool> isFailing) : TimeProvider
    {
        public bool CanStart { get; set; }

        /// <summary>
        /// Throws only while CanStart is false and isFailing says so. Otherwise the timer comes
        /// from the given provider, so its time stays under the test's control.
        /// </summary>
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            !CanStart && isFailing()
                ? throw new TargetInvocationException(new OutOfMemoryException("Thread failed to start."))
                : timers.CreateTimer(callback, state, dueTime, period);
    }
}
