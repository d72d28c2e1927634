using System.Net;
using System.Net.Sockets;

namespace TestSupport;

/// <summary>
/// Passes loopback connections through to a server, and drops them all whenever a test says so: by turns in order and
/// abruptly, as a lost network does. The server itself stays up and never knows why its players leave.
/// </summary>
public sealed class DroppingRelay : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly int serverPort;
    private readonly Lock gate = new();
    private readonly List<Socket> open = [];
    private readonly CancellationTokenSource stopping = new();
    private int drops;

    public DroppingRelay(int serverPort)
    {
        this.serverPort = serverPort;
        listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>How many connections have been passed through.</summary>
    public int Accepted { get; private set; }

    /// <summary>Ends every connection at both of its ends.</summary>
    public void DropAll()
    {
        Socket[] ends;
        lock (gate)
        {
            ends = [.. open];
            open.Clear();
        }
        var abrupt = drops++ % 2 == 1;
        foreach (var end in ends)
        {
            try
            {
                if (abrupt)
                    end.LingerState = new LingerOption(true, 0);
            }
            catch (ObjectDisposedException)
            {
                // Its other direction has just ended it.
            }
            end.Dispose();
        }
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
        DropAll();
    }

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
            {
                var player = await listener.AcceptSocketAsync(stopping.Token);
                var server = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                await server.ConnectAsync(IPAddress.Loopback, serverPort, stopping.Token);
                lock (gate)
                {
                    open.Add(player);
                    open.Add(server);
                    Accepted++;
                }
                _ = PipeAsync(player, server);
                _ = PipeAsync(server, player);
            }
        }
        catch (Exception stop) when (stop is OperationCanceledException or ObjectDisposedException or SocketException)
        {
        }
    }

    // Whatever ends one direction ends the other: the ends are dropped together.
    private async Task PipeAsync(Socket from, Socket to)
    {
        var buffer = new byte[16384];
        try
        {
            for (int read; (read = await from.ReceiveAsync(buffer)) > 0;)
                await to.SendAsync(buffer.AsMemory(0, read));
        }
        catch (Exception dropped) when (dropped is SocketException or ObjectDisposedException)
        {
        }
        lock (gate)
        {
            open.Remove(from);
            open.Remove(to);
        }
        from.Dispose();
        to.Dispose();
    }
}
