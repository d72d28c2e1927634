/*
 * Runs a real Kestrel server inside the test process. Each request is read whole, paired with the
 * answer of a matching rule or else the served folder, recorded, and only then answered. Tests may
 * change the rules while handlers run, so the list is used only under its lock, while the request
 * log is a concurrent queue. Disposal cancels one shared token, which also ends answers that are
 * held back or stalled.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace TestSupport;

/// <summary>A real web server on a free local port. It serves a folder, misbehaves on demand and records requests.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly WebApplication app;
    private readonly ConcurrentQueue<RecordedRequest> requests = new();
    private readonly List<Rule> rules = [];
    private readonly CancellationTokenSource stopping = new();

    /// <param name="folder">Served wherever no rule matches. Everything else is a 404.</param>
    /// <param name="untrustedTls">Speaks HTTPS with a self-signed certificate.</param>
    public LoopbackServer(string? folder = null, bool untrustedTls = false)
    {
        Folder = folder;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, NoSignals>();
        // Port 0 lets the system pick a free port, so servers in parallel tests do not collide.
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel =>
            kestrel.Listen(IPAddress.Loopback, 0, listen =>
            {
                if (untrustedTls)
                    listen.UseHttps(SelfSignedCertificate());
            }));
        app = builder.Build();
        app.Run(Handle);
        app.Start();
        // The chosen port is known only once the server has started, so this has to follow Start.
        Url = app.Urls.Single();
    }

    /// <summary>The root address, without a closing slash.</summary>
    public string Url { get; }

    public string? Folder { get; set; }

    /// <summary>Every request so far, oldest first. A request is listed before it is answered.</summary>
    public IReadOnlyList<RecordedRequest> Requests => [.. requests];

    /// <summary>An address at which connections are refused.</summary>
    public static string DeadUrl => "http://127.0.0.1:1";

    /// <summary>
    /// Matches the end of the path without the query, with case: "b.txt" finds "/a/b.txt?x=1" but
    /// not "/a/B.txt".
    /// </summary>
    public IReadOnlyList<RecordedRequest> RequestsTo(string pathEnd) => [.. requests.Where(request => request.Matches(pathEnd))];

    /// <summary>Answers the next <paramref name="times"/> requests whose path ends so; the newest rule goes first.</summary>
    public LoopbackServer On(string pathEnd, Answer answer, int times = int.MaxValue)
    {
        lock (rules)
            rules.Add(new Rule(pathEnd, answer) { Left = times });
        return this;
    }

    public void ClearRules()
    {
        lock (rules)
            rules.Clear();
    }

    public void ClearRequests() => requests.Clear();

    public void Dispose()
    {
        if (stopping.IsCancellationRequested)
            return;
        // Cancelled first, because a handler waiting on a silent answer would otherwise hold up
        // the stop.
        stopping.Cancel();
        // Run on the thread pool so that blocking here cannot deadlock with a synchronization
        // context of the caller.
        Task.Run(async () =>
        {
            await app.StopAsync(stopping.Token);
            await app.DisposeAsync();
        }).Wait();
    }

    private async Task Handle(HttpContext context)
    {
        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body);
        var request = new RecordedRequest(
            context.Request.Method,
            context.Request.Path.Value ?? "",
            context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget,
            context.Request.Query.ToDictionary(pair => pair.Key, pair => pair.Value.ToString()),
            context.Request.Headers
                .ToDictionary(pair => pair.Key, pair => pair.Value.ToString(), StringComparer.OrdinalIgnoreCase),
            body.ToArray());
        // The rule is used up before the request is listed, so a test that sees the request can
        // add rules without changing its answer.
        var answer = TakeAnswer(request);
        requests.Enqueue(request);

        // Waiting ends when the server is disposed or the client hangs up, whichever comes first.
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token, context.RequestAborted);
        await answer.Write(context, request, ReadFile(request.Path), ended.Token);
    }

    private Answer TakeAnswer(RecordedRequest request)
    {
        lock (rules)
        {
            // Searches from the newest rule back and skips spent ones. With a lasting rule and
            // then a newer one for two times, requests one and two get the newer answer and the
            // third gets the lasting one.
            if (rules.FindLast(rule => rule.Left > 0 && request.Matches(rule.PathEnd)) is not { } found)
                return Answer.File;
            found.Left--;
            return found.Answer;
        }
    }

    /// <summary>
    /// Read afresh for each request, so changed files show at once; null becomes a 404 when the
    /// answer comes from the folder.
    /// </summary>
    private byte[]? ReadFile(string path) =>
        Folder is not null && Path.Join(Folder, path) is var file && File.Exists(file) ? File.ReadAllBytes(file) : null;

    private static X509Certificate2 SelfSignedCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        return new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
    }

    private sealed record Rule(string PathEnd, Answer Answer)
    {
        /// <summary>
        /// Changed only under the lock on the rules, so two requests at once cannot both take the
        /// last use.
        /// </summary>
        public int Left { get; set; }
    }

    /// <summary>Leaves Ctrl+C and termination signals to the test runner.</summary>
    private sealed class NoSignals : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
