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

    public WebModule() => shared = new(() => CreateClient(null, MaxConnectionsPerHost));

    public static WebModule Current => GameEngine.Current.Get<WebModule>();

    /// <summary>What time-outs run on. Networks live in real time, so it is not the engine's clock unless set to that.</summary>
    public TimeProvider Timers { get; set; } = TimeProvider.System;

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
