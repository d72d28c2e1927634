/*
 * Runs WebRequest against a loopback server, plain files and zip archives, and checks status,
 * text, errors and stored downloads. Requests are configured, then sent, and the rig is stepped
 * until IsDone; Run and Outcome wrap that sequence. Where time matters, tests advance the timers
 * themselves instead of waiting. The server answers from the rig's web folder unless a test sets
 * another answer with On.
 */
using System.IO.Compression;
using Engine.Web;

namespace Engine.Tests.Web;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// Each digit equals its offset, so a received piece shows which bytes it came from.
    /// </summary>
    private const string Content = "0123456789";

    private readonly EngineRig rig = new();
    private readonly LoopbackServer server;

    public WebRequestTests()
    {
        // The space in the name makes the tests cover addresses that need escaping.
        rig.Folder.Write("web/a b.txt", Content);
        server = new LoopbackServer(rig.Folder["web"]);
    }

    private string Address => server.Url + "/a b.txt";

    public void Dispose()
    {
        // The server reads from the rig's folder, so it stops before the rig goes.
        server.Dispose();
        rig.Dispose();
    }

    [Fact]
    public void ServersFilesAndArchivesAnswerAlike()
    {
        ZipFile.CreateFromDirectory(rig.Folder["web"], rig.Folder["app.apk"]);
        string[] roots = [server.Url, "file://" + rig.Folder["web"], $"jar:file://{rig.Folder["app.apk"]}!"];

        foreach (var url in roots.Select(root => root + "/a b.txt"))
        {
            Assert.Equal((200, Content, null), Outcome(WebRequest.Get(url)));
            // Both ends of the range are included, so 2 to 4 gives three bytes. Without an end it
            // runs to the last byte.
            Assert.Equal((206, "234", null), Outcome(WebRequest.Get(url).SetRange(2, 4)));
            Assert.Equal((206, "89", null), Outcome(WebRequest.Get(url).SetRange(8)));
            Assert.Equal((404, "", "HTTP 404 NotFound"), Outcome(WebRequest.Get(url + "x")));
            // Offset 10 is just past the ten bytes, so nothing can satisfy the range.
            Assert.Equal(416, Run(WebRequest.Get(url).SetRange(10)).StatusCode);
            Assert.True(Run(WebRequest.Head(url)) is { ContentLength: 10, Text: "" });
        }
    }

    [Fact]
    public void AnArchiveEntryLargerThanTheLimitIsAnError()
    {
        // The limit is inclusive: the entry of 10 bytes is read, the one of 11 is refused.
        rig.Engine.Get<WebModule>().LargestArchiveEntry = Content.Length;
        rig.Folder.Write("web/more.txt", Content + "!");
        ZipFile.CreateFromDirectory(rig.Folder["web"], rig.Folder["app.apk"]);
        var archive = $"jar:file://{rig.Folder["app.apk"]}!/";

        Assert.Equal((200, Content, null), Outcome(WebRequest.Get(archive + "a b.txt")));
        Assert.Equal("The entry \"more.txt\" inflates to more than 10 bytes, the limit.", Run(WebRequest.Get(archive + "more.txt")).Error);
    }

    [Fact]
    public void BodiesAndHeadersReachTheServer()
    {
        Run(WebRequest.Post(Address, "a=b 果"));
        // A header set by the caller is sent even though a GET has no body to describe.
        Run(WebRequest.Get(Address).SetHeader("Content-Type", "application/json"));

        // A posted string is escaped as a whole, its equals sign included, and the Chinese
        // character becomes its three UTF-8 bytes.
        Assert.Equal(
            [("POST", "application/x-www-form-urlencoded", "a%3Db%20%E6%9E%9C"), ("GET", "application/json", "")],
            server.Requests.Select(request => (request.Method, request.Headers["Content-Type"], request.Text)));
    }

    [Fact]
    public void AnErrorStatusIsToldFromABrokenTransfer()
    {
        // The short answer breaks off after 4 of its 10 bytes, which has to count as a broken
        // transfer and not as a short success.
        server.On("/500", Answer.ServerError).On("/cut", Answer.Cut).On("/short", Answer.Text(Content).CutAfter(4));

        Assert.True(Run(WebRequest.Get(server.Url + "/500")) is { IsHttpError: true, IsNetworkError: false, Failed: true });
        string[] broken = [server.Url + "/cut", server.Url + "/short", LoopbackServer.DeadUrl, "no address", "/a/path"];
        // The address is passed as the message, so a failure names the case.
        foreach (var url in broken)
            Assert.True(Run(WebRequest.Get(url)) is { IsHttpError: false, IsNetworkError: true, Error.Length: > 0 }, url);
    }

    [Fact]
    public void AStalledBodyShowsItsProgressAndThenTimesOut()
    {
        // Ties the timeout to the rig's clock, which moves only as the test steps it.
        WebModule.Current.Timers = rig.Clock;
        server.On(".txt", Answer.File.StallAfter(4));
        var request = WebRequest.Get(Address);
        request.Timeout = 5;

        request.Send();
        // Steps of zero seconds wait for real bytes without using up any of the 5 second timeout.
        rig.StepUntil(() => request.BytesReceived == 4, seconds: 0);
        Assert.Equal((false, 0.4f), (request.IsDone, request.Progress));
        Assert.Equal("23"u8.ToArray(), request.ReadFrom(2));

        rig.Step(1, seconds: 5);
        rig.StepUntil(() => request.IsDone, seconds: 0);
        // The four bytes that arrived before the timeout stay readable.
        Assert.Equal(("Request timeout", "0123"), (request.Error, request.Text));
    }

    // As where the address space leaves no room for another thread: the request would otherwise wait for ever.
    [Fact]
    public void ARequestThatNoThreadTakesUpEndsAtItsTimeout()
    {
        var workers = new HeldWorkers();
        rig.Engine.Get<WebModule>().Workers = workers;
        var request = WebRequest.Get(Address);
        request.Timeout = 5;
        request.Send();

        // Just short of the 5 seconds the request must still be waiting; the remaining 0.1 ends
        // it.
        rig.Timeouts.Advance(4.9);
        rig.Step();
        Assert.False(request.IsDone);
        rig.Timeouts.Advance(0.1);
        rig.Step();
        Assert.True(request is { IsDone: true, IsNetworkError: true, Error: "Request timeout: no thread could start it" });

        // A worker that starts after the timeout must neither change the result nor reach the
        // server.
        workers.RunHeld();
        rig.Step(5);
        Assert.Equal(("Request timeout: no thread could start it", 0), (request.Error, server.Requests.Count));
    }

    [Fact]
    public void DisposingAbortsAWaitingRequest()
    {
        server.On(".txt", Answer.Silence);
        var request = WebRequest.Get(Address).Send();
        // Waits until the server has the request, so the disposal interrupts one under way, not
        // one still unsent.
        rig.StepUntil(() => server.Requests.Count == 1);

        request.Dispose();
        rig.StepUntil(() => request.IsDone);

        Assert.Equal("Request aborted", request.Error);
    }

    [Fact]
    public void ADownloadResumesAndNeverStoresAnErrorPage()
    {
        var file = rig.Folder.Write("down/file", "abcd");
        // Holds for one request, after which the address serves the file again.
        server.On(".txt", Answer.Status(500, "sorry"), times: 1);
        string After(WebRequest request)
        {
            Run(request);
            return File.ReadAllText(file);
        }

        Assert.Equal("abcd", After(WebRequest.Download(Address, file)));
        // The letters remain and the digits from offset 4 are appended, so the partial file is
        // continued and not fetched anew.
        Assert.Equal("abcd456789", After(WebRequest.Download(Address, file).SetRange(4)));
        server.On(".txt", Answer.File.IgnoringRanges());
        // The server sends the whole content despite the range. The file must then be replaced,
        // since appending would repeat its beginning.
        Assert.Equal(Content, After(WebRequest.Download(Address, file).SetRange(4)));
        // A file cannot serve as a folder, so the target cannot be created, and this is reported
        // on the request.
        Assert.True(Run(WebRequest.Download(Address, file + "/below-a-file")).IsNetworkError);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AnUntrustedCertificateNeedsAHandlerThatAcceptsIt(bool? acceptsAnything, bool succeeds)
    {
        using var secure = new LoopbackServer(rig.Folder["web"], untrustedTls: true);
        var request = WebRequest.Get(secure.Url + "/a b.txt");
        // Null leaves the request without a handler. A handler given false falls back on standard
        // validation, which this certificate does not pass.
        request.CertificateHandler = acceptsAnything is { } anything ? new Handler(anything) : null;

        Assert.Equal(succeeds, !Run(request).IsNetworkError);
    }

    private WebRequest Run(WebRequest request)
    {
        request.Send();
        rig.StepUntil(() => request.IsDone);
        return request;
    }

    /// <summary>
    /// The elements are evaluated from left to right, so Run has finished before the text and error
    /// are read.
    /// </summary>
    private (int, string, string?) Outcome(WebRequest request) => (Run(request).StatusCode, request.Text, request.Error);

    /// <summary>Runs nothing until told to.</summary>
    private sealed class HeldWorkers : TaskScheduler
    {
        private readonly List<Task> held = [];

        /// <summary>
        /// Goes over a copy, because a task that queues another while running would change the list
        /// being enumerated.
        /// </summary>
        public void RunHeld() => held.ToList().ForEach(task => TryExecuteTask(task));

        protected override void QueueTask(Task task) => held.Add(task);

        /// <summary>
        /// Refusing to run inline keeps a thread that waits on a held task from executing it early.
        /// </summary>
        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

        protected override IEnumerable<Task> GetScheduledTasks() => held;
    }

    private sealed class Handler(bool acceptsAnything) : CertificateHandler
    {
        public override bool ValidateCertificate(byte[] certificate) => acceptsAnything || PassesStandardValidation(certificate);
    }
}
