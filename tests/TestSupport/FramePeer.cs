using System.Net;
using System.Net.Sockets;

namespace TestSupport;

/// <summary>The server's end of the game connection, on a real loopback socket, worked by hand.</summary>
public sealed class FramePeer : IDisposable
{
    private const int PatienceMilliseconds = 60_000;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<Socket> accepted = [];

    public FramePeer() => listener.Start();

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>The listening socket, for options that the connections accepted later take from it.</summary>
    public Socket Listener => listener.Server;

    /// <summary>The connection accepted last.</summary>
    public Socket Socket => accepted[^1];

    public static byte[] Frame(int command, params ReadOnlySpan<byte> body) =>
        [(byte)((body.Length + 2) >> 8), (byte)(body.Length + 2), (byte)(command >> 8), (byte)command, .. body];

    public void Accept()
    {
        if (!listener.Server.Poll(PatienceMilliseconds * 1000, SelectMode.SelectRead))
            throw new TimeoutException("Nobody connected.");
        accepted.Add(listener.AcceptSocket());
        (Socket.NoDelay, Socket.ReceiveTimeout) = (true, PatienceMilliseconds);
    }

    public void Send(params ReadOnlySpan<byte> bytes) => Socket.Send(bytes);

    public (int Command, byte[] Body) ReadFrame()
    {
        var header = Read(4);
        return (header[2] << 8 | header[3], Read((header[0] << 8 | header[1]) - 2));
    }

    /// <summary>Breaks the connection off, as a lost network does, instead of closing it in order.</summary>
    public void Reset() => Socket.Close(timeout: 0);

    public void Dispose()
    {
        accepted.ForEach(socket => socket.Dispose());
        listener.Dispose();
    }

    private byte[] Read(int count)
    {
        var bytes = new byte[count];
        using var stream = new NetworkStream(Socket);
        stream.ReadExactly(bytes);
        return bytes;
    }
}
