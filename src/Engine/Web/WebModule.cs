using System.Net;
using System.Net.Security;

namespace Engine.Web;

/// <summary>The connections that an engine's web requests share. Quitting aborts what is in flight.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class WebModule : EngineModule
{
    private readonly CancellationTokenSource quitting = new();

    // Built by the first request's worker, so that loading the HTTP stack costs no frame.
    private readonly Lazy<HttpMessageInvoker> shared;

    // The requests that no worker has taken up yet, and those of them whose time-out has passed.
    private readonly List<WebRequest> waiting = [];
    private readonly List<WebRequest> overdue = [];

    public WebModule() => shared = new(() => CreateClient(null, MaxConnectionsPerHost));

    public static WebModule Current => GameEngine.Current.Get<WebModule>();

    /// <summary>What time-outs run on. Networks live in real time, so it is not the engine's clock unless set to that.</summary>
    public TimeProvider Timers { get; set; } = TimeProvider.System;

    /// <summary>What runs the transfers. A request that none has taken up by its time-out ends as timed out.</summary>
    public TaskScheduler Workers { get; set; } = TaskScheduler.Default;

    /// <summary>Counts only when it is set before the first request.</summary>
    public int MaxConnectionsPerHost { get; set; } = int.MaxValue;

    /// <summary>What an entry of an archive that a <c>jar:file://</c> address names may inflate to; more is an error.</summary>
    public long LargestArchiveEntry { get; set; } = InflateLimitException.DefaultLimit;

    internal HttpMessageInvoker SharedClient => shared.Value;

    internal CancellationToken Quitting => quitting.Token;

    internal static HttpMessageInvoker CreateClient(CertificateHandler? certificates, int connectionsPerHost = int.MaxValue)
    {
        var handler = new SocketsHttpHandler
        {
            Proxy = new ExceptLoopback(HttpClient.DefaultProxy),
            UseCookies = false,
            MaxConnectionsPerServer = connectionsPerHost,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        };
        if (certificates is not null)
        {
            handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, errors) =>
                certificate is not null && certificates.Decide(certificate.GetRawCertData(), errors == SslPolicyErrors.None);
        }
        return new HttpMessageInvoker(handler);
    }

    /// <summary>Watches a request that has been sent until a worker takes it up.</summary>
    internal void Watch(WebRequest request)
    {
        lock (waiting)
            waiting.Add(request);
    }

    /// <summary>
    /// Ends the requests that no worker has taken up within their time-out. A worker's thread may fail to start, as when
    /// the address space is used up, and the request would then never end by itself.
    /// </summary>
    protected internal override void Update()
    {
        lock (waiting)
        {
            for (int i = waiting.Count - 1; i >= 0; i--)
            {
                var request = waiting[i];
                if (request.IsTakenUp || request.IsOverdue)
                {
                    waiting.RemoveAt(i);
                    if (!request.IsTakenUp)
                        overdue.Add(request);
                }
            }
        }

        // Outside the lock, since what hears of the end may send another request.
        foreach (var request in overdue)
            request.GiveUp();
        overdue.Clear();
    }

    protected internal override void ShutDown()
    {
        quitting.Cancel();
        if (shared.IsValueCreated)
            shared.Value.Dispose();
    }

    /// <summary>The system's proxy, which cannot reach a server on this machine.</summary>
    private sealed class ExceptLoopback(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials { get => system.Credentials; set => system.Credentials = value; }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
