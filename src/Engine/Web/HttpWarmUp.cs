using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Engine.Web;

/// <summary>
/// Readies the HTTP stack before the first real request: one request over the loopback interface to a listener of its
/// own, in a client of its own, so that no server sees it and no pooled connection is left. The first request of a
/// process otherwise pays for loading and preparing the stack's code, some 20 to 50 ms while the game waits on it.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public static class HttpWarmUp
{
    private static readonly byte[] Answer = Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok");

    /// <summary>Starts on a worker; whatever goes wrong only leaves the stack cold.</summary>
    public static Task Start() => Task.Run(async () =>
    {
        try
        {
            await Run();
        }
        catch (Exception error) when (error is SocketException or IOException or HttpRequestException or OperationCanceledException)
        {
        }
    });

    private static async Task Run()
    {
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start(1);
        // Both halves are awaited, so that neither leaves a failure unobserved.
        await Task.WhenAll(AnswerOne(listener, stop.Token), Ask(new Uri($"http://{listener.LocalEndpoint}/"), stop.Token));
    }

    private static async Task Ask(Uri address, CancellationToken stop)
    {
        using var client = WebModule.CreateClient(null);
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        using var response = await client.SendAsync(request, stop);
        await response.Content.ReadAsByteArrayAsync(stop);
    }

    private static async Task AnswerOne(TcpListener listener, CancellationToken stop)
    {
        using var peer = await listener.AcceptSocketAsync(stop);
        var asked = new byte[4096];
        var length = 0;
        while (length < asked.Length && !asked.AsSpan(0, length).EndsWith("\r\n\r\n"u8))
        {
            var read = await peer.ReceiveAsync(asked.AsMemory(length), stop);
            if (read == 0)
                return;
            length += read;
        }
        await peer.SendAsync(Answer, stop);
        peer.Shutdown(SocketShutdown.Both);
    }
}
