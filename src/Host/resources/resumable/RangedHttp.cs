using System.Net;
using System.Net.Http.Headers;

/// <summary>The range and resume logic of the resumable downloaders, for one address. It needs no frames.</summary>
internal sealed class RangedHttp(string url, TimeProvider timers)
{
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(100);
    private static readonly HttpMessageInvoker Proxied = CreateClient(useProxy: true), Direct = CreateClient(useProxy: false);

    /// <summary>How long the server may take to start an answer.</summary>
    public TimeSpan Timeout { get; init; } = LongestSilence;

    public string? UserAgent { get; init; }

    public bool UsesProxy { get; init; } = true;

    /// <summary>The length that the server announces, or -1. No body is read. Any status but 200 throws.</summary>
    public async Task<long> GetLength(HttpMethod method, CancellationToken stop = default)
    {
        using var response = await Send(method, range: null, stop);
        return response.Content.Headers.ContentLength ?? -1;
    }

    /// <summary>Asks for the bytes from one offset through another, or to the end. The server may send all instead.</summary>
    public async Task<Body> Open(long from, long? last, CancellationToken stop)
    {
        var response = await Send(HttpMethod.Get, from == 0 && last is null ? null : new RangeHeaderValue(from, last), stop);
        return new Body(response, timers);
    }

    /// <summary>Continues a file from its end, or writes it anew if the server ignores ranges. Reports its length.</summary>
    public async Task Resume(FileStream file, Action<long>? onLength = null, CancellationToken stop = default)
    {
        using var body = await Open(file.Length, last: null, stop);
        file.SetLength(body.Start);
        await body.WriteTo(file, body.FileLength, _ => onLength?.Invoke(file.Position), stop);
    }

    private static HttpMessageInvoker CreateClient(bool useProxy) => new(new SocketsHttpHandler
    {
        UseProxy = useProxy,
        UseCookies = false,
        MaxResponseDrainSize = 1024,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    });

    private async Task<HttpResponseMessage> Send(HttpMethod method, RangeHeaderValue? range, CancellationToken stop)
    {
        var address = new Uri(url);
        using var request = new HttpRequestMessage(method, address) { Headers = { Range = range } };
        if (UserAgent is not null)
            request.Headers.TryAddWithoutValidation("User-Agent", UserAgent);

        using var deadline = new CancellationTokenSource(Timeout, timers);
        using var link = stop.Register(deadline.Cancel);
        var response = await (UsesProxy && !address.IsLoopback ? Proxied : Direct).SendAsync(request, deadline.Token);
        var status = response.StatusCode;
        var isAskedPart = range is not null && response.Content.Headers.ContentRange?.From == range.Ranges.First().From;
        if (status == HttpStatusCode.OK || (status == HttpStatusCode.PartialContent && isAskedPart))
            return response;

        response.Dispose();
        throw new HttpRequestException($"HTTP {(int)status} is not the answer that was asked for: {url}", null, status);
    }

    /// <summary>An answer that knows where in the file it belongs.</summary>
    internal sealed class Body(HttpResponseMessage response, TimeProvider timers) : IDisposable
    {
        public bool IsWholeFile => response.StatusCode == HttpStatusCode.OK;

        public long Start => IsWholeFile ? 0 : response.Content.Headers.ContentRange!.From!.Value;

        public long? Length => response.Content.Headers.ContentLength;

        /// <summary>The length of the whole file, if the server tells it.</summary>
        public long? FileLength => IsWholeFile ? Length : response.Content.Headers.ContentRange!.Length;

        /// <summary>
        /// Writes the body at its place and reports the size of each piece. On return the bytes are on disk, all the way up to
        /// <paramref name="end"/> if that is given; what lies beyond it is dropped.
        /// </summary>
        public async Task WriteTo(FileStream file, long? end, Action<int>? onPiece, CancellationToken stop)
        {
            using var silence = new CancellationTokenSource(LongestSilence, timers);
            using var link = stop.Register(silence.Cancel);
            var (content, buffer) = (await response.Content.ReadAsStreamAsync(stop), new byte[32 << 10]);
            file.Position = Start;
            while (await content.ReadAsync(buffer, silence.Token) is > 0 and var count)
            {
                file.Write(buffer, 0, (int)Math.Min(count, (end ?? long.MaxValue) - file.Position));
                onPiece?.Invoke(count);
                silence.CancelAfter(LongestSilence);
            }

            file.Flush(flushToDisk: true);
            if (file.Position < end)
                throw new EndOfStreamException($"The answer ended at byte {file.Position} of {end}.");
        }

        public void Dispose() => response.Dispose();
    }
}
