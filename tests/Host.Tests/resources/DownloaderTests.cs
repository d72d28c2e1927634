/// <summary>
/// Checks HotfixUpdateManager's downloads, both queued tasks that write into a shared stream and
/// single files fetched to a path, against a loopback server. Each test builds an engine rig,
/// starts the download and then steps the rig until the outcome shows. Answers held behind a gate
/// let a test look at, or disturb, a download that is still under way.
/// </summary>
public sealed class DownloaderTests
{
    [Fact]
    public void ThreeTasksRunAtOnceAndEachWritesAtItsOffset()
    {
        using var rig = new EngineRig();
        using var server = new LoopbackServer();
        using var file = File.Create(rig.Folder["joined"]);
        var gate = new TaskCompletionSource();
        server.On("", Answer.From(request => Answer.Text(request.Target[1..]).After(gate.Task)));
        // The offset is the letter's index, so "c" belongs at byte 2 of the shared file. The
        // callbacks throw to show that the fourth task still gets its turn afterwards.
        var tasks = "abcd".Select((letter, offset) => new HotfixUpdateDownloadTask($"{server.Url}/{letter}", file, offset)
        {
            MD5 = MD5Hash.Get($"{letter}").ToUpperInvariant(),
            OnSuccess = (_, _) => throw new InvalidOperationException("A failing callback must not cost a worker."),
        }).ToList();

        tasks.ForEach(HotfixUpdateManager.Instance.PushDownloadTask);
        // With the gate shut no answer can end, so three requests stay open. Ten more steps give a
        // fourth task the chance to start too early.
        rig.StepUntil(() => server.Requests.Count >= 3);
        rig.Step(10);
        Assert.Empty(server.RequestsTo("/d"));

        gate.SetResult();
        rig.StepUntil(() => tasks.TrueForAll(task => task.IsDownloadFinish));
        // A reader starts at the stream's current position, so this also needs the writes to have
        // left it at 0.
        Assert.Equal("abcd", new StreamReader(file).ReadToEnd());
    }

    // A part file that cannot be deleted must not keep the caller from hearing of the end, or the update would wait for ever.
    [Fact]
    public void APartFileThatCannotBeClearedAwayStillEndsTheDownload()
    {
        using var rig = new EngineRig();
        using var server = new LoopbackServer();
        var gate = new TaskCompletionSource();
        server.On("/file", Answer.Text("new").After(gate.Task));
        var target = rig.Folder.Write("file", "old");
        var outcomes = new List<(bool, string)>();

        HotfixUpdateManager.Instance.DownloadFile(
            server.Url + "/file", server.Url + "/file", target, MD5Hash.Get("new"), (ok, text) => outcomes.Add((ok, text)), 0);
        // The request must be under way before its part file is swapped for a folder of the same
        // name. The folder holds a file, so that it cannot be removed as an empty one could.
        rig.StepUntil(() => server.Requests.Count > 0);
        File.Delete(target + ".part");
        rig.Folder.Write("file.part/in-the-way", "");
        gate.SetResult();
        rig.StepUntil(() => outcomes.Count > 0);

        Assert.False(Assert.Single(outcomes).Item1);
        Assert.Equal("old", File.ReadAllText(target));
    }

    [Fact]
    public void AFailedConnectionIsNoBodyEvenWithoutADigest()
    {
        using var rig = new EngineRig();
        var target = rig.Folder.Write("file", "old");
        var outcomes = new List<bool>();

        // With an empty digest there is no checksum to fail, so the failed connection itself must
        // yield false.
        HotfixUpdateManager.Instance.DownloadFile(
            LoopbackServer.DeadUrl, LoopbackServer.DeadUrl, target, "", (ok, _) => outcomes.Add(ok), 1);
        rig.StepUntil(() => outcomes.Count > 0);

        Assert.Equal([false], outcomes);
        Assert.Equal("old", File.ReadAllText(target));
        Assert.Single(Directory.GetFiles(rig.Folder.Path));
    }

    [Fact]
    public void AFailureThatTurnsToTheOriginSaysWhatHappened()
    {
        using var rig = new EngineRig();
        using var server = new LoopbackServer();
        server.On("/origin", Answer.Text("new")).On("/old", Answer.Text("old"));
        server.On("/cut", Answer.Cut).On("/silent", Answer.Silence);
        string digest = MD5Hash.Get("new"), origin = server.Url + "/origin";
        (string Path, string? Reason)[] cases = [("/cut", null), ("/silent", "Request timeout"), ("/old", "MD5 失败")];

        foreach (var (path, reason) in cases)
        {
            // Clearing the log makes Errors[0] the first error of this case, from which the cut
            // connection's reason is read.
            rig.ClearLog();
            var target = rig.Folder.Write("file", "old");
            var outcomes = new List<bool>();
            HotfixUpdateManager.Instance.DownloadFile(server.Url + path, origin, target, digest, (ok, _) => outcomes.Add(ok), 1);
            // The request must have arrived before the timeout clock is moved on, so that the
            // advance runs against it.
            rig.StepUntil(() => server.RequestsTo(path).Count > 0);
            if (path == "/silent")
                rig.Timeouts.Advance(20);
            rig.StepUntil(() => outcomes.Count > 0);

            // A cut connection's error is logged as it comes, and then named as the reason.
            Assert.Equal([true], outcomes);
            Assert.Equal($"    {reason ?? rig.Errors[0]}:    正在读取源站资源:{origin}", rig.Errors[^1]);
        }
    }
}
