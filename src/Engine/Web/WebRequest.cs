using System.Text;

namespace Engine.Web;

/// <summary>
/// One request to an http, https or file address. Set it up, yield <see cref="Send"/> in a routine, then read the result.
/// Nothing about the address or the network throws: every failure is in <see cref="Error"/>.
/// </summary>
public sealed partial class WebRequest : AsyncOperation, IDisposable
{
    private readonly Dictionary<string, string> requestHeaders = new(StringComparer.OrdinalIgnoreCase);
    private readonly CancellationTokenSource aborted = new();
    private readonly MemoryStream received = new();
    private byte[]? upload;
    private string? downloadPath;
    private (long From, long? To)? range;
    private bool sent;

    // Who settles the request: the worker that takes it up, or the main thread when no worker has by the time-out.
    private const int Waiting = 0, TakenUp = 1, GivenUp = 2;
    private int settler;
    private TimeProvider timers = TimeProvider.System;
    private long sentAt;
    private TimeSpan allowed;
    private CancellationTokenSource? deadline;

    // Written by the worker as the answer arrives.
    private volatile Dictionary<string, string>? responseHeaders;
    private volatile int statusCode;
    private long bytesReceived;

    private WebRequest(string method, string? url) => (Method, Url) = (method, url ?? "");

    public string Method { get; }

    public string Url { get; }

    /// <summary>Seconds of real time that the whole request may take. With 0 only a very long silence ends it.</summary>
    public float Timeout { get; set; }

    /// <summary>Without one, certificates get the platform's standard validation.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public CertificateHandler? CertificateHandler { get; set; }

    /// <summary>0 until the server has answered. A missing local file is a 404.</summary>
    public int StatusCode => statusCode;

    /// <summary>No whole answer came: no connection, a bad certificate, a time-out, a cut, an unwritable file.</summary>
    public bool IsNetworkError { get; private set; }

    /// <summary>It ended with a status of 400 or more.</summary>
    public bool IsHttpError => IsDone && !IsNetworkError && statusCode >= 400;

    public bool Failed => Error is not null;

    public string? Error { get; private set; }

    public long BytesReceived => Interlocked.Read(ref bytesReceived);

    /// <summary>The length that the server announced, or -1.</summary>
    public long ContentLength => long.TryParse(GetResponseHeader("Content-Length"), out var length) ? length : -1;

    public override float Progress => IsDone ? 1 : ContentLength is > 0 and var length ? (float)BytesReceived / length : 0;

    /// <summary>The body, or as much of it as has arrived.</summary>
    public byte[] Data => IsDone ? field ??= WholeBody() : ReadFrom(0);

    /// <summary>The body as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    public static WebRequest Get(string url) => new("GET", url);

    public static WebRequest Head(string url) => new("HEAD", url);

    /// <summary>Posts a text in the form encoding: UTF-8, percent-escaped.</summary>
    public static WebRequest Post(string url, string? text) =>
        PostBytes(url, Encoding.ASCII.GetBytes(Uri.EscapeDataString(text ?? "")), "application/x-www-form-urlencoded");

    public static WebRequest PostBytes(string url, byte[] body, string contentType) =>
        new WebRequest("POST", url) { upload = body }.SetHeader("Content-Type", contentType);

    /// <summary>
    /// A GET whose body goes to a file as it arrives, not to memory. With <see cref="SetRange"/> it resumes: the part is written
    /// at its place, or the file anew if the server sends everything. An error status leaves the file alone.
    /// </summary>
    public static WebRequest Download(string url, string path) => new("GET", url) { downloadPath = path };

    public WebRequest SetHeader(string name, string value)
    {
        if ((name + value).AsSpan().ContainsAny('\r', '\n'))
            throw new ArgumentException("A header cannot hold a line break.");
        requestHeaders[name] = value;
        return this;
    }

    /// <summary>Asks for the bytes from one offset through another, or to the end. Status 206 says it was obeyed.</summary>
    public WebRequest SetRange(long from, long to = -1)
    {
        range = (from, to < 0 ? null : to);
        return SetHeader("Range", $"bytes={from}-{range.Value.To}");
    }

    public string? GetResponseHeader(string name) => responseHeaders?.GetValueOrDefault(name);

    /// <summary>What has arrived of the body beyond an offset.</summary>
    public byte[] ReadFrom(long offset)
    {
        lock (received)
            return received.GetBuffer()[(int)Math.Min(offset, received.Length)..(int)received.Length];
    }

    /// <summary>Starts the request, which is done in a later frame.</summary>
    public WebRequest Send()
    {
        if (sent)
            throw new InvalidOperationException("A web request can be sent only once.");
        sent = true;
        var (engine, module) = (GameEngine.Current, WebModule.Current);
        allowed = Timeout > 0 ? TimeSpan.FromSeconds(Timeout) : LongestSilence;
        var deadline = this.deadline = new CancellationTokenSource(allowed, module.Timers);
        (timers, sentAt) = (module.Timers, module.Timers.GetTimestamp());
        module.Watch(this);
        _ = Task.Factory.StartNew(
            async () =>
            {
                if (Interlocked.CompareExchange(ref settler, TakenUp, Waiting) != Waiting)
                    return;
                var failure = await Transfer(module, deadline);
                deadline.Dispose();
                engine.Post(() => Finish(failure));
            },
            CancellationToken.None,
            TaskCreationOptions.DenyChildAttach,
            module.Workers);
        return this;
    }

    /// <summary>Makes a request in flight end with a network error.</summary>
    public void Abort() => aborted.Cancel();

    /// <summary>Aborts the request if it is in flight. Its result stays readable.</summary>
    public void Dispose() => Abort();

    /// <summary>Whether a worker has the request, so that it ends by the worker's own time-out.</summary>
    internal bool IsTakenUp => Volatile.Read(ref settler) == TakenUp;

    /// <summary>Whether its time-out has passed since it was sent.</summary>
    internal bool IsOverdue => timers.GetElapsedTime(sentAt) >= allowed;

    /// <summary>
    /// Ends a request that no worker took up within its time-out, as when no thread can start. On the main thread. A
    /// worker that starts later leaves it alone.
    /// </summary>
    internal void GiveUp()
    {
        if (Interlocked.CompareExchange(ref settler, GivenUp, Waiting) != Waiting)
            return;
        deadline?.Dispose();
        Finish("Request timeout: no thread could start it");
    }

    private byte[] WholeBody() => received.Length == received.Capacity ? received.GetBuffer() : received.ToArray();

    private void Finish(string? networkError)
    {
        IsNetworkError = networkError is not null;
        Error = networkError ?? (statusCode >= 400 ? $"HTTP {statusCode} {(System.Net.HttpStatusCode)statusCode}" : null);
        Complete();
    }
}
