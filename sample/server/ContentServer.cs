/*
 * Runs a small web server on the loopback interface for published files, client reports and stored
 * objects. StartAsync is the way in: the private constructor sets up the routes, and the server is
 * handed out only once it is listening. The handlers share the log and the dictionary of objects,
 * which lasts as long as the instance.
 */
using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.FileProviders;

namespace SampleServer;

/// <summary>
/// Serves published content below /web_wmz, takes start-up pings and error logs below /report, and is an object store below
/// /storage, which keeps its objects in memory and checks no signature.
/// </summary>
public sealed class ContentServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly TextWriter log;
    /// <summary>
    /// Requests run in parallel, so uploads and downloads may touch this at the same moment. The
    /// key is the whole path below /storage/.
    /// </summary>
    private readonly ConcurrentDictionary<string, byte[]> objects = [];

    private ContentServer(string folder, int port, TextWriter log)
    {
        this.log = log;
        // The empty builder brings no web server and no routing, so both are added by hand below.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddRoutingCore();
        app = builder.Build();
        // The file provider accepts only an absolute path. Files whose extension has no known
        // content type would be answered with 404 if unknown types were not allowed.
        app.UseStaticFiles(new StaticFileOptions
        {
            RequestPath = "/web_wmz",
            FileProvider = new PhysicalFileProvider(Path.GetFullPath(folder)),
            ServeUnknownFileTypes = true,
        });
        app.MapGet("/report/setSetp", TakePing);
        app.MapPost("/report/saveClientLog", TakeErrorLog);
        // The double star lets a name contain slashes: a PUT to /storage/a/b.zip stores "a/b.zip".
        app.MapPut("/storage/{**name}", Store);
        app.MapGet("/storage/{**name}", Fetch);
    }

    /// <summary>Where the server listens, without a trailing slash.</summary>
    public string Address => app.Urls.First();

    /// <summary>Starts serving <paramref name="folder"/> on the loopback interface; port 0 picks a free one.</summary>
    public static async Task<ContentServer> StartAsync(string folder, int port, TextWriter log)
    {
        var server = new ContentServer(folder, port, log);
        // With port 0 the real port is known only after this, so Address must not be read earlier.
        await server.app.StartAsync();
        return server;
    }

    public ValueTask DisposeAsync() => app.DisposeAsync();

    private async Task Store(string name, HttpRequest request)
    {
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        // Stored only after the whole body has arrived, so a broken upload leaves the earlier
        // object in place. A second upload replaces the array and does not alter it, so a download
        // under way keeps its bytes.
        objects[name] = body.ToArray();
        await log.WriteLineAsync($"server: stored {body.Length} bytes as {name}");
    }

    private IResult Fetch(string name) => objects.TryGetValue(name, out var bytes) ? Results.Bytes(bytes) : Results.NotFound();

    private Task TakePing(HttpContext context)
    {
        // A parameter that is missing from the query is logged as empty text and does not fail the
        // request.
        var query = context.Request.Query;
        return log.WriteLineAsync($"server: device {query["device"]} reached start-up step {query["type"]}");
    }

    private async Task TakeErrorLog(HttpContext context)
    {
        var query = context.Request.Query;
        using var body = new StreamReader(context.Request.Body);
        // Decoding turns %XX back into characters and each plus sign into a space.
        string text = WebUtility.UrlDecode(await body.ReadToEndAsync());
        await log.WriteLineAsync($"server: error from role '{query["rid"]}' on content {query["resVersion"]}: {text}");
    }
}
