/// <summary>
/// Checks three downloaders that can go on from a partial file: MultiThreadDownload, which fetches
/// ranges and keeps a map of them on disk, the blocking WebDown and the stepped VantarHttpDownLoad.
/// The server offers 250,000 bytes; tests replace that answer with cut, stalled or wrong ones and
/// read the Range headers to see what was asked for again. Routines run on the downloader component
/// and move on as the rig is stepped.
/// </summary>
public sealed class ResumableDownloadTests : IDisposable
{
    private readonly HostRig rig = new();
    private readonly LoopbackServer server = new();
    private readonly byte[] content = new byte[250_000];
    /// <summary>
    /// Field initialisers run in textual order, so the rig exists before this component is made.
    /// </summary>
    private readonly MultiThreadDownload downloader = new SceneObject().AddComponent<MultiThreadDownload>();

    public ResumableDownloadTests()
    {
        // The fixed seed gives the same bytes in each run, and random bytes let a misplaced range
        // show in the comparison.
        new Random(1).NextBytes(content);
        server.On("/file", Whole);
        StartLogic.loginmsg["1005"] = new TipsItem { en = "Downloading" };
    }

    private Answer Whole => Answer.Bytes(content);

    private string Url => server.Url + "/file";

    private string Target => rig.Folder["target"];

    /// <summary>
    /// Requests without a Range header are left out, so the expected lists do not mention them.
    /// </summary>
    private IEnumerable<string> Ranges =>
        server.Requests.Where(each => each.Headers.ContainsKey("Range")).Select(each => each.Headers["Range"]["bytes=".Length..]);

    public void Dispose()
    {
        server.Dispose();
        rig.Dispose();
    }

    [Fact]
    public void TheMapMergesItsRecordsAndHandsOutTheGaps()
    {
        // Four header numbers, the size first, then pairs of left and right. 200-300 lies inside
        // 100-400, 900-5000 passes the size of 1000 and is dropped, and the final 7 is half a
        // pair. That leaves the gaps 0-100, 400-700 and 800-1000.
        int[] records = [1000, 0, 0, 0, 700, 800, 100, 400, 200, 300, 900, 5000, 7];
        var path = rig.Folder.Write("map", [.. records.SelectMany(BitConverter.GetBytes)]);
        using (var map = new DFGManager(path))
        {
            // The tail from 800 is cut into 150 and 50, while the 300 between two records comes
            // whole although 150 was asked for. With no gap left the result is null.
            var ranges = Enumerable.Range(0, 5).Select(_ => map.Alloc(150)).ToList();
            Assert.Equal(
                ["0-100", "800-950", "950-1000", "400-700", "-"], ranges.Select(range => $"{range?.left}-{range?.right}"));

            map.Size = 1000;
            map.Free(ranges[0]!);
            Assert.Equal("找不到释放的块", Assert.Throws<InvalidOperationException>(() => map.Free(ranges[0]!)).Message);
        }

        // The freed range 0-100 is appended after the merged pairs; ranges handed out but not
        // freed leave no record.
        var written = File.ReadAllBytes(path).Chunk(4).Select(bytes => BitConverter.ToInt32(bytes));
        Assert.Equal([1000, 0, 0, 0, 100, 400, 700, 800, 0, 100], written);
    }

    [Fact]
    public void ACutRangeIsFetchedAgainByTheRetryOrByALaterRun()
    {
        server.On("/file", Answer.From(
            each => each.Headers.GetValueOrDefault("Range") == "bytes=102400-204800" ? Whole.CutAfter(9) : Whole));
        downloader.Set(1);
        downloader.SetCheckLastBt();
        var first = downloader.StartRoutine(downloader.Download(Url, Target));
        // The third ranged request is the retry of the cut range, so stopping here leaves the
        // first range recorded and the other two outstanding.
        rig.StepUntil(() => Ranges.Count() >= 3);
        first.Stop();
        Assert.Equal(["0-102400", "102400-204800", "102400-204800"], Ranges.Take(3));
        Assert.False(File.Exists(Target));

        server.On("/file", Whole).ClearRequests();
        Run(downloader.Download(Url, Target));

        Assert.Equal(["102400-204800", "204800-250000"], Ranges.Distinct());
        Assert.Equal(content, File.ReadAllBytes(Target));
        Assert.Equal([Target], Directory.GetFiles(rig.Folder.Path));
        Assert.Equal(" Update 100 %", WorldMgr.loadingBaiFenbi);
    }

    [Theory]
    [InlineData(250_000, 0)]
    [InlineData(300_000, 300_000)]
    public void AMapThatDoesNotFitItsFilesIsNotBelieved(int recordedSize, int partialLength)
    {
        // The map claims that bytes 0 to 102400 are done. In the first case the partial file is
        // empty; in the second both agree on 300,000 but the server has 250,000. Believing either
        // map would leave zeros in the target.
        rig.Folder.Write("target.down.dfg", [.. new[] { recordedSize, 0, 0, 0, 0, 102400 }.SelectMany(BitConverter.GetBytes)]);
        rig.Folder.Write("target.down", new byte[partialLength]);

        Run(downloader.Download(Url, Target));

        Assert.Equal(content, File.ReadAllBytes(Target));
    }

    [Fact]
    public void AFileThatChangesUnderwayFailsTheDownloadAndTheNextStartsOver()
    {
        // Two requests see a file of 300,000 bytes and later ones the constructor's 250,000, so
        // the size changes within one download.
        server.On("/file", Answer.Bytes(new byte[300_000]), times: 2);
        Run(downloader.Download(Url, Target));
        Assert.True(downloader.downWrong);

        Run(downloader.Download(Url, Target));
        Assert.Equal(content, File.ReadAllBytes(Target));
    }

    [Fact]
    public void AServerThatIgnoresRangesCorruptsNothingAndIsAskedOnce()
    {
        server.On("/file", Whole.IgnoringRanges());
        Run(downloader.Download(Url, Target));
        Assert.True(WebDown.DeownloadFile(Url, rig.Folder.Write("blocking", content[..400])));
        Run(new VantarHttpDownLoad().Start(Url, rig.Folder.Write("stepped", content[..500]), ""));

        // The ranges are the first chunk, then the rest after the 400 and the 500 bytes on disk.
        // The full body that comes back must not be appended to those bytes.
        Assert.Equal(["0-102400", "400-", "500-"], Ranges);
        Assert.All(Directory.GetFiles(rig.Folder.Path), file => Assert.Equal(content, File.ReadAllBytes(file)));
    }

    [Fact]
    public void NoAnswerOrARefusedRangeIsNoSuccess()
    {
        Run(downloader.Download(LoopbackServer.DeadUrl, Target));

        Assert.True(downloader.downWrong);
        Assert.False(File.Exists(Target));
        Assert.False(WebDown.DeownloadFile(LoopbackServer.DeadUrl, rig.Folder.Write("empty", "")));
        // The local file is one byte longer than the content, so a range starting at its end
        // cannot be satisfied.
        Assert.False(WebDown.DeownloadFile(Url, rig.Folder.Write("longer", [.. content, 0])));
    }

    [Fact]
    public void TheBlockingDownloadContinuesAfterACut()
    {
        server.On("/file", Whole.CutAfter(400), times: 1);

        Assert.False(WebDown.DeownloadFile(Url, Target));
        Assert.True(WebDown.DeownloadFile(Url, Target));
        // The third call finds the file complete and succeeds without a further range request.
        Assert.True(WebDown.DeownloadFile(Url, Target));

        Assert.Equal(["400-"], Ranges);
        Assert.Equal(content, File.ReadAllBytes(Target));
    }

    [Fact]
    public void TheSteppedDownloadKeepsWhatArrivedBeforeAStop()
    {
        var (download, calls) = (new VantarHttpDownLoad(), 0);
        server.On("/file", Whole.StallAfter(125_000), times: 2);
        var first = downloader.StartRoutine(download.Start(Url, Target, MD5Hash.Get(content), () => calls++));
        // 125,000 of 250,000 bytes is exactly 0.5. The stopped routine ends, yet isDone stays
        // false, and the callback is counted for the completed run only.
        rig.StepUntil(() => download.progress == 0.5f);
        download.Stop();
        rig.StepUntil(() => first.IsDone);
        Assert.False(download.isDone);

        Run(download.Start(Url, Target, MD5Hash.Get(content), () => calls++));

        Assert.Equal(["125000-"], Ranges);
        Assert.Equal((true, 1f, 1), (download.isDone, download.progress, calls));
    }

    [Fact]
    public void TheSteppedDownloadStartsOverUntilTheDigestIsRight()
    {
        var calls = 0;
        server.On("/file", Answer.Bytes(new byte[10]), times: 2);
        server.On("/file", Whole.CutAfter(400), times: 2);
        server.On("/file", Answer.ServerError, times: 1);

        // The five spoiled answers are used up before the constructor's rule serves the whole file
        // again; two more requests make seven.
        Run(new VantarHttpDownLoad().Start(Url, Target, MD5Hash.Get(content), () => calls++));

        Assert.Equal((1, 7), (calls, server.Requests.Count));
        Assert.Equal(content, File.ReadAllBytes(Target));
    }

    private void Run(System.Collections.IEnumerator steps)
    {
        var routine = downloader.StartRoutine(steps);
        rig.StepUntil(() => routine.IsDone);
    }
}
