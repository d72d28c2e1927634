/// <summary>
/// Runs the check of the sub-package "island" from a script call against a scripted server, and
/// judges it by events, requests and files. The constructor boots the rig and records three kinds
/// of event as "name data" text in the order they arrive. Each test scripts the server's answers
/// first, then calls Check and steps frames until an event or a log line shows that the point of
/// interest is reached.
/// </summary>
public sealed class SubPackageTests : IDisposable
{
    private const string List = "/cdn/cn_develop/v1.0.0/island/files.txt";

    private readonly LauncherRig rig = new();
    private readonly List<string> events = [];

    public SubPackageTests()
    {
        rig.Boot().StepSeconds(1);
        foreach (var name in new[] { EventMsg.DOWN_OK, EventMsg.CHECK_DOWN_START, EventMsg.ON_LOAD_PROGRESS })
            CoreMgr.events.AddEventListener(name, (e, data) => events.Add($"{e} {data}"));
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OnlyNewAndChangedFilesAreFetchedAndChecksTakeTurns()
    {
        rig.Folder.Write("app/StreamingAssets/island/files.txt", Line("packaged", "same") + Line("changed", "old"));
        var list = Line("packaged", "same") + Line("changed", "new") + Line("added", "more");
        rig.Server.On(List, Answer.Text(list)).On("/island/changed", Answer.Text("new"));
        // This answer matches neither the digest nor the length listed for "more", so the file is
        // asked for again, now under /origin. That is why "island/added" stands twice in the
        // downloads.
        rig.Server.On("/island/added", Answer.Text("wrong"));
        rig.Server.On("/origin/cn_develop/v1.0.0/StreamingAssets/island/added", Answer.Text("more"));

        Check();
        Check();
        rig.StepUntil(() => events.Count == 3);

        Assert.Equal(["CHECK_DOWN_START True", "ON_LOAD_PROGRESS 0.95", "DOWN_OK island"], events);
        Assert.Equal(["island/changed", "island/added", "island/added"], rig.Source.Downloads);
        Assert.Equal("more", File.ReadAllText(rig.Local("island/added")));
        Assert.Equal(list, File.ReadAllText(rig.Local("island/files.txt")));
    }

    [Fact]
    public void FailedFetchesPauseLongerEachTimeUpToThirtySeconds()
    {
        rig.Server.On(List, Answer.Text("")).On(List, Answer.ServerError, times: 7);
        Check();

        // The pause doubles from one second and stops at thirty, as 32 would be next. Seven
        // failures use up the seven error answers, and the eighth request gets the empty list.
        foreach (var (pause, failures) in new[] { 1, 2, 4, 8, 16, 30, 30 }.Select((pause, index) => (pause, index + 1)))
        {
            rig.StepUntil(() => rig.Lines.Count(line => line.Contains("正在下载远程文件")) > failures, seconds: 0);
            // Stops a tenth of a second short of the pause. The twenty frames of no length that
            // follow would let a request sent too early reach the server and be counted.
            rig.Step(1, pause - 0.1);
            var frames = 0;
            rig.StepUntil(() => ++frames > 20, seconds: 0);
            Assert.Equal(failures, rig.Server.RequestsTo(List).Count);
            rig.Step(1, 0.1);
        }
        rig.StepUntil(() => events.Contains("DOWN_OK island"));
        Assert.Equal(8, rig.Server.RequestsTo(List).Count);
    }

    [Fact]
    public void AfterAFailedFetchTheLocalListIsNotConsulted()
    {
        var list = Line("packaged", "same");
        rig.Folder.Write("app/StreamingAssets/island/files.txt", list);
        // The packaged list equals the server's, so a comparison would find nothing to fetch. A
        // download start as the first event shows that no comparison was made.
        rig.Server.On(List, Answer.Text(list)).On(List, Answer.ServerError, times: 1).On("/island/packaged", Answer.Text("same"));

        Check();
        rig.StepUntil(() => events.Count > 0);

        Assert.Equal(["CHECK_DOWN_START True"], events);
    }

    [Theory]
    [InlineData("/island/a|only two fields")]
    [InlineData("/../a|0123456789abcdef0123456789abcdef|1")]
    public void ABadLineFailsTheCheckAndWritesNothing(string line)
    {
        // The good line comes first, so a check that acted line by line would already have fetched
        // it before meeting the bad one.
        rig.Server.On(List, Answer.Text(Line("good", "text") + line));

        Check();
        rig.StepUntil(() => rig.Errors.Any(error => error.Contains("\"island\" cannot be checked")));

        Assert.False(Directory.Exists(rig.Local("island")));
        Assert.Empty(rig.Source.Downloads);
    }

    private static string Line(string name, string text) => $"/island/{name}|{MD5Hash.Get(text)}|{text.Length}\r\n";

    private void Check() => rig.Run("Kestrune.GameManager.ins:SetCheckDonw('island')");
}
