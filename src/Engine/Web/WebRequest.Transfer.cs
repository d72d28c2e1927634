/*
 * Carries out one request on a worker, from its address to the bytes of the answer. Transfer picks
 * ReadLocal or Fetch, and each records headers and status before handing its stream to Receive,
 * which needs them to choose between file and memory. Other threads may read the progress
 * meanwhile, so the bytes in memory are written under a lock and counted with Interlocked.
 * Failures travel as exceptions to Transfer, which turns them into the text that Finish stores.
 */
using System.Buffers;

namespace Engine.Web;

// The half that runs on a worker.
public sealed partial class WebRequest
{
    private const int Ok = 200, PartialContent = 206, NotFound = 404, RangeNotSatisfiable = 416;

    /// <summary>Memory is set aside for an announced length up to this; beyond it, only for bytes that really arrive.</summary>
    private const int LargestReservation = 64 << 20;

    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(100);

    /// <summary>Returns the description of the network error, if there was one.</summary>
    private async Task<string?> Transfer(WebModule module, CancellationTokenSource deadline)
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, aborted.Token, module.Quitting);
        try
        {
            await (LocalAddress.Is(Url) ? ReadLocal(module, deadline, stop.Token) : Fetch(module, deadline, stop.Token));
            return null;
        }
        catch (Exception) when (stop.IsCancellationRequested)
        {
            // Once stop is cancelled, whatever exception surfaced is taken as its consequence. An
            // abort and quitting read the same; a passed deadline wins over both.
            return deadline.IsCancellationRequested ? "Request timeout" : "Request aborted";
        }
        catch (Exception e)
        {
            // The request must end whatever went wrong, or a routine would wait for ever.
            return e.GetBaseException().Message;
        }
    }

    private async Task Fetch(WebModule module, CancellationTokenSource deadline, CancellationToken stop)
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            throw new UriFormatException("Not an http, https or file address");

        using var request = new HttpRequestMessage(new HttpMethod(Method), uri);
        request.Content = upload is null ? null : new ByteArrayContent(upload);
        foreach (var (name, value) in requestHeaders)
        {
            // Headers that describe a body can only be sent on one, be it empty.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }

        // A pooled connection has passed its handshake already, so a request with its own rule needs its own.
        using var own = CertificateHandler is null ? null : WebModule.CreateClient(CertificateHandler);
        // The invoker returns when the headers are in and does not buffer the body, so Receive can
        // stream it.
        using var response = await (own ?? module.SharedClient).SendAsync(request, stop);
        responseHeaders = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        statusCode = (int)response.StatusCode;
        // OpenDownload places the bytes at the offset asked for, so a part that starts elsewhere
        // would corrupt the file.
        if (statusCode == PartialContent && range is { } asked && response.Content.Headers.ContentRange?.From != asked.From)
            throw new HttpRequestException("The server sent another range than was asked for");
        await Receive(await response.Content.ReadAsStreamAsync(stop), long.MaxValue, deadline, stop);
    }

    private async Task ReadLocal(WebModule module, CancellationTokenSource deadline, CancellationToken stop)
    {
        using var file = LocalAddress.Open(Url, module.LargestArchiveEntry);
        // Without a range the comparison with null is false. With one, an empty file is out of
        // range even from 0.
        if (file is null || range?.From >= file.Length)
        {
            statusCode = file is null ? NotFound : RangeNotSatisfiable;
            return;
        }

        file.Position = range?.From ?? 0;
        // To is inclusive, hence the + 1: in a file of 1000 bytes, 200 to 299 gives 300 - 200 =
        // 100, and 200 without an end gives 800.
        var length = Math.Min(range?.To + 1 ?? long.MaxValue, file.Length) - file.Position;
        responseHeaders = new(StringComparer.OrdinalIgnoreCase) { ["Content-Length"] = length.ToString() };
        statusCode = range is null ? Ok : PartialContent;
        await Receive(file, length, deadline, stop);
    }

    private async Task Receive(Stream body, long limit, CancellationTokenSource deadline, CancellationToken stop)
    {
        if (Method == "HEAD")
            return;

        // The body of an error status goes to memory, so an existing download stays untouched.
        using var file = statusCode is Ok or PartialContent ? OpenDownload() : null;
        var sink = (Stream?)file ?? received;
        // An exact capacity avoids regrowth and lets WholeBody return the buffer without a copy.
        if (file is null && ContentLength is > 0 and <= LargestReservation)
        {
            lock (received)
                received.Capacity = (int)ContentLength;
        }

        using var lease = MemoryPool<byte>.Shared.Rent(64 << 10);
        var buffer = lease.Memory;
        // At the limit the slice is empty, so the read returns 0 and the loop ends as it does at
        // the end of the stream.
        while (await body.ReadAsync(buffer[..(int)Math.Min(buffer.Length, limit - BytesReceived)], stop) is > 0 and var count)
        {
            // ReadFrom locks the same stream when the sink is memory.
            lock (sink)
                sink.Write(buffer.Span[..count]);
            Interlocked.Add(ref bytesReceived, count);
            // Each chunk restarts the countdown, so only silence ends the request; a positive
            // Timeout keeps running over the whole transfer.
            if (Timeout <= 0)
                deadline.CancelAfter(LongestSilence);
        }
    }

    private FileStream? OpenDownload()
    {
        if (downloadPath is null)
            return null;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(downloadPath))!);
        var resumes = statusCode == PartialContent && range is not null;
        // OpenOrCreate keeps the bytes already there, while Create empties the file for a full
        // answer.
        var mode = resumes ? FileMode.OpenOrCreate : FileMode.Create;
        return new FileStream(downloadPath, mode, FileAccess.Write, FileShare.Read, bufferSize: 0)
        {
            Position = resumes ? range!.Value.From : 0,
        };
    }
}
