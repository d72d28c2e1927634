/*
 * Updates an installed 1.0.0 from a server that offers 1.0.1, with the server sound, failing or
 * sending a bad list. The constructor sets up both versions, so a test only adds its fault,
 * launches and waits for the scripts or the box. The failure cases check that the old files and
 * record stay until an update completes, and most then clear the fault and click to show that a
 * retry succeeds. Requests are counted by the end of their path, so one count can cover both the
 * CDN and the origin.
 */
using Engine.UI;

public sealed class ContentUpdateTests : IDisposable
{
    private const string Pack = "/lua/data.vantar3d";

    private readonly LauncherRig rig = new();

    /// <summary>
    /// Install comes before the version is raised, so the package stays at 1.0.0 and the patch
    /// exists only on the server.
    /// </summary>
    public ContentUpdateTests() => rig.Install().Source.SetVersion("1.0.1").Publish();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void APatchFetchesOnlyWhatChangedAndShowsItsProgress()
    {
        var (labels, fullest) = (new List<string>(), 0f);
        // The condition runs on each step, so it also serves to sample the label and the bar until
        // the last message shows.
        rig.Launch().StepUntil(() =>
        {
            labels.Add(WorldMgr.loadingDonwMsg);
            fullest = Math.Max(fullest, rig.Widget("DownPanel/BobyCon/mask/Ckvalue").GetComponent<Image>()!.FillAmount);
            return rig.Label("DownPanel/BobyCon/DownBl") == "游戏即将准备完毕...";
        });

        Assert.NotEmpty(rig.Label("DownPanel/LoadTips"));
        Assert.Equal(GameSource.Running("1.0.1"), rig.AwaitScripts());
        Assert.Equal(["json/version.json", "lua/data.vantar3d", "notes.vantar3d"], rig.Source.Downloads);
        // The percentage is the whole part of the share plus one, and at most 100: 0 of 3 gives 1,
        // 1 of 3 gives 34 instead of 33, and 2 of 3 gives 67. Samples from before the first
        // message are empty and are left out.
        Assert.Equal(
            ["     0 / 3      1%", "    1/3      34%", "    2/3      67%", "    3/3      100%"],
            labels.Where(label => label != "").Distinct().Select(label => label["Downloading".Length..]));
        // The bar grows well past the middle but is not seen full in these samples, even with the
        // label at 100%.
        Assert.InRange(fullest, 0.7f, 0.95f);
        Assert.Equal("1.0.1", LocalContent.ReadRecord()!.version);
        Assert.Equal(File.ReadAllBytes(rig.Packaged("files.byte")), File.ReadAllBytes(rig.Local("files.byte")));
        Assert.False(File.Exists(rig.Local("downCheckOk.txt")));
        Assert.Empty(rig.Errors);

        rig.StepSeconds(1);
        Assert.False(rig.Widget("DownPanel").ActiveSelf);
        rig.Server.ClearRequests();
        Assert.Equal(GameSource.Running("1.0.1"), rig.Restart());
        // With nothing new on the server, the restart costs one request in all and compares no
        // lists.
        Assert.Single(rig.Server.Requests);
    }

    [Fact]
    public void ADownloadScreenWithoutItsLabelStopsInTheBoxAndLeavesNothingRunning()
    {
        rig.Launch();
        // The label is destroyed after the launch but before the download screen needs it, so the
        // fault appears in the middle of the update.
        EngineObject.DestroyImmediate(rig.Widget("DownPanel/BobyCon/DownBl"));

        Assert.EndsWith("DownPanel/BobyCon/DownBl has no Text.", rig.AwaitBox());
        // The count is taken with the box up, so a timer or routine still running would raise it
        // in the next ten seconds.
        int errors = rig.Errors.Count;
        rig.StepSeconds(10);
        Assert.Equal(errors, rig.Errors.Count);
        Assert.DoesNotContain(rig.Errors, line => line.Contains("timer callback"));
    }

    [Fact]
    public void ALaterPatchFallsBackToPackagedBundlesAndRefetchesMissingData()
    {
        rig.Launch().AwaitScripts();
        // The content goes back to that of 1.0.0 while the record carries a higher number, so the
        // launcher takes it for a newer patch. The scripts then report 1.0.0, and notes.vantar3d,
        // which this patch does not have, is removed.
        rig.Source.SetVersion("1.0.0").Set("version.json", ("version", "'1.0.2'")).Publish();
        rig.Server.ClearRequests();

        Assert.Equal(GameSource.Running("1.0.0"), rig.Restart());
        Assert.Equal(["json/version.json", "lua/data.vantar3d"], rig.Source.Downloads);
        Assert.False(File.Exists(rig.Local("notes.vantar3d")));
    }

    [Fact]
    public void TheServerNeverRollsAPatchBack()
    {
        rig.Launch().AwaitScripts();
        // With content and record both lower than what is installed, no update takes place and
        // 1.0.1 stays.
        rig.Source.SetVersion("1.0.0").Publish();

        Assert.Equal(GameSource.Running("1.0.1"), rig.Restart());
    }

    [Theory]
    [InlineData("error", 4)]
    [InlineData("junk", 1)]
    [InlineData("cut", 1)]
    [InlineData("silence", 1)]
    public void AFailingCdnGivesWayToTheOrigin(string fault, int cdnRequests)
    {
        const string onCdn = "/cdn/cn_develop/v1.0/StreamingAssets" + Pack;
        // The rule names the full CDN path, so the same pack at the origin is still answered
        // properly.
        rig.Server.On(onCdn, Faults.Named(fault));
        rig.Launch().StepUntil(() => rig.Server.RequestsTo(onCdn).Count > 0);
        if (fault == "silence")
            rig.Timeouts.Advance(20);

        Assert.Equal(GameSource.Running("1.0.1"), rig.AwaitScripts());
        // The second count matches the pack at either place, so it is one higher: four failed CDN
        // requests and one to the origin make 5. Faults other than "error" give up the CDN after
        // one.
        Assert.Equal((cdnRequests, cdnRequests + 1), (rig.Server.RequestsTo(onCdn).Count, rig.Server.RequestsTo(Pack).Count));
    }

    [Theory]
    [InlineData("missing", 1, "Not found :http")]
    [InlineData("error", 10, "could not be loaded")]
    [InlineData("junk", 10, "could not be loaded")]
    [InlineData("cut", 10, "could not be loaded")]
    public void AFileThatCannotBeFetchedKeepsTheOldOneAndWaitsForAClick(string fault, int requests, string message)
    {
        // This rule matches the end of the path, so the pack fails at the CDN and at the origin
        // alike. A missing file ends the update after one request, and the other faults after ten.
        rig.Server.On(Pack, Faults.Named(fault));

        Assert.Contains(message, rig.Launch().AwaitBox());
        Assert.Equal(requests, rig.Server.RequestsTo(Pack).Count);
        Assert.Equal(File.ReadAllBytes(rig.Packaged(Pack)), File.ReadAllBytes(rig.Local(Pack)));
        Assert.Equal("1.0.0", LocalContent.ReadRecord()!.version);

        rig.Server.ClearRules();
        rig.Confirm();
        Assert.Equal(GameSource.Running("1.0.1"), rig.AwaitScripts());
        // One request over both attempts means that the file fetched before the failure was kept
        // and not fetched again after the click.
        Assert.Single(rig.Server.RequestsTo("/json/version.json"));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("junk")]
    public void WithoutTheRemoteListTheBoxShowsAndNothingLoops(string fault)
    {
        rig.Server.On("/files.byte", Faults.Named(fault));

        Assert.Equal(rig.Launch().AwaitBox(), StartLogic.GetLanguange("1007"));
        rig.StepSeconds(5);
        // The list is asked for four times and then no more while the box waits.
        Assert.Equal(4, rig.Server.RequestsTo("/files.byte").Count);

        rig.Server.ClearRules();
        rig.Confirm();
        Assert.Equal(GameSource.Running("1.0.1"), rig.AwaitScripts());
    }

    [Theory]
    [InlineData("/../escaped.txt", 32, "1")]
    [InlineData("/json/..\\..\\escaped.txt", 32, "1")]
    [InlineData("/json/version.json", 32, "1")]
    [InlineData("/new.txt", 0, "1")]
    [InlineData("/new.txt", 32, "large")]
    public void ABadListEntryFailsTheUpdateBeforeAnythingChanges(string path, int digestLength, string size)
    {
        var list = FilesCfg.FromBytes(File.ReadAllBytes(rig.Packaged("files.byte")), AppConst.md5Pass)!;
        // All digests are changed so that the listed files seem to need fetching. An empty list of
        // downloads then shows that the bad entry stopped the update before the first of them.
        list.items.ForEach(item => item.md5 = item.pmd5 = new string('a', 32));
        // The rows give a path that leaves the folder, with slashes or backslashes, a path already
        // in the list, an empty digest and a size that is not a number.
        list.items.Add(new FilesItem { respath = path, md5 = new string('b', digestLength), size = size });
        // The list is encoded with the key it was read with, so the launcher can decode it and
        // gets as far as checking the entries.
        rig.Server.On("/files.byte", Answer.Bytes(list.ToBytes(AppConst.md5Pass)));

        Assert.Contains(path, rig.Launch().AwaitBox());
        Assert.Empty(rig.Source.Downloads);
        Assert.False(LocalContent.IsUnfinished);
        Assert.Equal("1.0.0", File.ReadAllText(rig.Local("json/version.json")));
    }
}
