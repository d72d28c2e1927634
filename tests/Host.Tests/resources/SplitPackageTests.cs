/// <summary>
/// Checks HotfixUpdate for an archive published in parts: a JSON list names the parts with their
/// sizes and digests, the parts are fetched and joined into all.zip, and the archive is unpacked
/// into the app folder. Publish writes the list and the parts into the folder that the server
/// serves. Update starts a run and steps until a given condition holds, and the recorded requests
/// then show which parts were fetched.
/// </summary>
public sealed class SplitPackageTests : IDisposable
{
    private readonly HostRig rig = new();
    private readonly LoopbackServer server;
    private readonly byte[] archive;

    public SplitPackageTests()
    {
        server = new LoopbackServer(rig.Folder["web"]);
        archive = UtilityZip.ZipByte("news"u8.ToArray(), "pages/today", HotfixUpdateManager.ZipPass)!;
    }

    /// <summary>
    /// Sorted, so that the order in which the parts were requested does not matter.
    /// </summary>
    private string[] FetchedParts => [.. server.Requests.Select(each => each.Path[1..]).Where(name => name != "list").Order()];

    public void Dispose()
    {
        server.Dispose();
        rig.Dispose();
    }

    [Fact]
    public void ALaterRunFetchesOnlyTheMissingPart()
    {
        Publish();
        // Part 0 is wrong only once, so its second try succeeds. Part 1 is cut in every answer
        // until the rules are cleared, and uses up four requests.
        server.On("/0", Answer.Text("wrong"), times: 1).On("/1", Answer.File.CutAfter(5));
        Update(until: () => rig.Lines.Contains("错误！！！尝试次数已用尽!") && Fetched == 2);
        Assert.Equal(["0", "0", "1", "1", "1", "1", "2"], FetchedParts);

        server.ClearRules();
        UpdateToTheEnd();
        Assert.Equal(["1"], FetchedParts);
    }

    [Fact]
    public void PartsThatMakeTheWrongWholeAreAllFetchedAgain()
    {
        // Each part matches its own digest but the whole does not, so three parts succeed and
        // nothing is unpacked.
        Publish(md5: "0123");
        Update(until: () => Fetched == 3);
        Assert.False(File.Exists(rig.Folder["app/pages/today"]));

        Publish();
        // Zeros of the right length show that size alone does not make an archive count as
        // complete.
        File.WriteAllBytes(rig.Folder["app/all.zip"], new byte[archive.Length]);
        UpdateToTheEnd();
        Assert.Equal(["0", "1", "2"], FetchedParts);
    }

    [Fact]
    public void ACompleteArchiveIsUnpackedWithoutADownload()
    {
        Publish();
        rig.Folder.Write("app/all.zip", archive);

        UpdateToTheEnd();

        Assert.Empty(FetchedParts);
    }

    [Fact]
    public void AFileNameThatLeadsOutsideIsRefused()
    {
        Publish(file: "../all.zip");

        Update(until: () => rig.Errors.Count > 0);

        Assert.Contains("does not stay inside", rig.Errors[0]);
        Assert.Empty(Directory.GetFiles(rig.Folder.Path));
    }

    [Fact]
    public void BadEntriesCountAsErrorsAndTheArchiveStays()
    {
        var path = rig.Folder.Write("app/all.zip", ArchiveTests.Named("../up", rig.Folder["absolute"], "good"));

        HotfixUpdateManager.Instance.OnDownloadComplete(path);
        // Unpacking waits for a later step, so nothing is there right after the call.
        Assert.False(File.Exists(rig.Folder["app/good"]));
        rig.Step(5);

        Assert.Equal(2, rig.Lines.Count(line => line.StartsWith("解压缩错误：")));
        Assert.True(File.Exists(rig.Folder["app/good"]) && File.Exists(path));
        Assert.Empty(Directory.GetFiles(rig.Folder.Path));
    }

    private int Fetched => rig.Lines.Count(line => line.StartsWith("下载成功 "));

    private void Publish(string file = "all.zip", string? md5 = null)
    {
        // The added one makes three chunks: 200 bytes would split into 67, 67 and 66.
        var parts = archive.Chunk(archive.Length / 3 + 1).Select((part, index) =>
        {
            rig.Folder.Write($"web/{index}", part);
            return $$"""{ "name": "{{index}}", "size": {{part.Length}}, "md5": "{{MD5Hash.Get(part)}}" }""";
        });
        rig.Folder.Write("web/list", $$"""
            { "file": "{{file}}", "filesize": {{archive.Length}}, "md5": "{{md5 ?? MD5Hash.Get(archive)}}",
              "subfiles": [{{string.Join(',', parts)}}] }
            """);
    }

    private void Update(Func<bool> until)
    {
        server.ClearRequests();
        HotfixUpdateManager.Instance.HotfixUpdate(server.Url + "/list");
        rig.StepUntil(until);
    }

    private void UpdateToTheEnd()
    {
        Update(until: () => rig.Lines.Contains("解压完毕"));
        Assert.Equal("news", File.ReadAllText(rig.Folder["app/pages/today"]));
        Assert.Empty(Directory.GetFiles(rig.Folder["app"], "all.zip*"));
    }
}
