using System.Text;
using Microsoft.AspNetCore.Http;

namespace TestSupport;

/// <summary>How <see cref="LoopbackServer"/> answers a request.</summary>
public sealed record Answer
{
    private int Code { get; init; } = StatusCodes.Status200OK;
    private byte[]? Body { get; init; }
    private bool FromFolder { get; init; }
    private bool IgnoresRanges { get; init; }
    private bool Resets { get; init; }
    private int? Limit { get; init; }
    private Task Gate { get; init; } = Task.CompletedTask;
    private Task CutGate { get; init; } = Task.CompletedTask;
    private (string Name, string Value)[] Headers { get; init; } = [];
    private Func<RecordedRequest, Answer>? Choose { get; init; }

    /// <summary>The file of the served folder, or a 404.</summary>
    public static Answer File { get; } = new() { FromFolder = true };

    public static Answer NotFound { get; } = Status(404);

    public static Answer ServerError { get; } = Status(500);

    /// <summary>Drops the connection without a word.</summary>
    public static Answer Cut { get; } = new() { Resets = true };

    /// <summary>Keeps the connection open and never answers.</summary>
    public static Answer Silence { get; } = new() { Gate = Never };

    private static Task Never => new TaskCompletionSource().Task;

    public static Answer Status(int code, string body = "") => Text(body) with { Code = code };

    public static Answer Text(string body) => Bytes(Encoding.UTF8.GetBytes(body));

    public static Answer Bytes(byte[] body) => new() { Body = body };

    public static Answer From(Func<RecordedRequest, Answer> choose) => new() { Choose = choose };

    /// <summary>Announces the whole body, sends only its first bytes and closes the connection.</summary>
    public Answer CutAfter(int bytes) => this with { Limit = bytes };

    /// <summary>Announces the whole body, sends only its first bytes and then says nothing more.</summary>
    public Answer StallAfter(int bytes) => this with { Limit = bytes, CutGate = Never };

    /// <summary>Holds the answer back until the task has ended.</summary>
    public Answer After(Task gate) => this with { Gate = gate };

    public Answer IgnoringRanges() => this with { IgnoresRanges = true };

    public Answer WithHeader(string name, string value) => this with { Headers = [.. Headers, (name, value)] };

    internal async Task Write(HttpContext context, RecordedRequest request, byte[]? file, CancellationToken ended)
    {
        await Gate.WaitAsync(ended);
        if (Choose is not null)
        {
            await Choose(request).Write(context, request, file, ended);
            return;
        }
        if (Resets)
        {
            context.Abort();
            return;
        }

        var response = context.Response;
        ReadOnlyMemory<byte> body = FromFolder ? file : Body;
        response.StatusCode = FromFolder && file is null ? StatusCodes.Status404NotFound : Code;
        if (response.StatusCode == StatusCodes.Status200OK && !IgnoresRanges)
            body = ApplyRange(context, body);
        foreach (var (name, value) in Headers)
            response.Headers[name] = value;
        response.ContentLength = body.Length;
        if (HttpMethods.IsHead(request.Method) || body.IsEmpty)
            return;

        // Kestrel closes the connection when a handler ends short of the length it announced.
        await response.Body.WriteAsync(body[..Math.Min(Limit ?? int.MaxValue, body.Length)], ended);
        await response.Body.FlushAsync(ended);
        await CutGate.WaitAsync(ended);
    }

    private static ReadOnlyMemory<byte> ApplyRange(HttpContext context, ReadOnlyMemory<byte> body)
    {
        if (context.Request.GetTypedHeaders().Range?.Ranges.FirstOrDefault() is not { From: { } from } range)
            return body;
        if (from >= body.Length)
        {
            context.Response.StatusCode = StatusCodes.Status416RangeNotSatisfiable;
            return default;
        }
        var to = Math.Min(range.To ?? long.MaxValue, body.Length - 1);
        context.Response.StatusCode = StatusCodes.Status206PartialContent;
        context.Response.Headers.ContentRange = $"bytes {from}-{to}/{body.Length}";
        return body[(int)from..((int)to + 1)];
    }
}
