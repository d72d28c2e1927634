using System.Net;
using System.Net.Sockets;

/// <summary>
/// The result of a connect, or the reason for a disconnect: the system's code, <see cref="SocketError.Disconnecting"/> for a
/// peer that closed in order, or <see cref="SocketError.TimedOut"/> and <see cref="SocketError.NoBufferSpaceAvailable"/> for a
/// connection cut here because the peer stopped taking bytes.
/// </summary>
public delegate void OnSocketCallback(TcpSocket socket, SocketError error);

/// <summary>One received message. Its body, empty when it has none, lies in bytes that are valid during the call only.</summary>
public delegate void OnReceiveCallback(TcpSocket socket, ushort ustCmdID, ArraySegment<byte> body);

/// <summary>
/// The framed connection to the game server. Reads and writes complete on I/O threads; messages and disconnect notices
/// reach the owner on the main thread, in order. One object serves any number of connects.
/// </summary>
public partial class TcpSocket
{
    private const int HEAD_SIZE = 4;
    private const int BODY_SIZE = 65536;
    private const int SendTimeoutMilliseconds = 10000;

    /// <summary>The unsent bytes the kernel holds at most: enough that each wake finishes any frame begun.</summary>
    private const int KernelUnsentBytes = 2 * BODY_SIZE;

    private const int TcpNotSentLowWater = 25;

    // The system's account of a connection, and where in it lies the count of bytes that the peer has acknowledged.
    private const int TcpInfo = 11;
    private const int TcpInfoBytes = 256;
    private const int TcpInfoAckedOffset = 120;

    // Taken here, on the main thread, because the I/O threads must not be the first to ask for it.
    private readonly MainThreadManager mainThread = MainThreadManager.Instance;
    private readonly TimeProvider clock = GameEngine.Current.Clock;
    private volatile Connection current = new(InitializeSocket());

    public OnReceiveCallback? OnReceive { get; set; }

    public OnSocketCallback? OnRemoteDisconnected { get; set; }

    public bool IsConnected => current is { IsClosed: false, mSocket.Connected: true };

    /// <summary>Connects to a numeric address; any other text throws.</summary>
    public virtual void Connect(string ip, int port, OnSocketCallback? callback) => Connect(IPAddress.Parse(ip), port, callback);

    /// <summary>
    /// Drops the present connection, of which nothing more is heard, and starts a new one. The callback runs on an I/O thread;
    /// a connect that fails is reported to <see cref="OnRemoteDisconnected"/> instead.
    /// </summary>
    public virtual void Connect(IPAddress address, int port, OnSocketCallback? callback)
    {
        if (address.AddressFamily != AddressFamily.InterNetwork)
            throw new ArgumentException($"{address} is not an IPv4 address", nameof(address));
        var server = new IPEndPoint(address, port);

        Loger.InfoErr(IsConnected ? "==========重新连接==========" : "========直接连接=========");
        var connection = Replace();

        // Never inline: a connect that completed at once would call back into the script that asked for it.
        _ = Task.Run(() => ConnectInternal(connection, server, callback));
    }

    /// <summary>Drops the present connection, and answers the unconnected one that follows it.</summary>
    private Connection Replace()
    {
        var (previous, connection) = (current, new Connection(InitializeSocket()));
        current = connection;
        previous.Close(SocketError.OperationAborted);
        return connection;
    }

    /// <summary>
    /// Shuts the connection down and drops the unsent messages, and the received ones not yet handed over. The read that
    /// fails for it reports the loss.
    /// </summary>
    public void Close() => Close(current, SocketError.OperationAborted, byOwner: true);

    /// <summary>Closes the connection here, for the reason that its failing read then reports.</summary>
    private static void Close(Connection connection, SocketError reason, bool byOwner = false)
    {
        Loger.InfoErr("====================== TcpSocket Close =================");
        connection.Close(reason, byOwner);
    }

    private static Socket InitializeSocket()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
        {
            DontFragment = true,
            SendTimeout = SendTimeoutMilliseconds,
        };
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, 1);

        if (OperatingSystem.IsLinux())
            KeepFewUnsentBytes(socket);
        return socket;
    }

    /// <summary>
    /// The kernel's own buffer grows to megabytes; kept small, what waits to be sent waits in our queue, under its bound. A
    /// system without the option (an older kernel, a sandbox) still connects, with that backlog in the kernel.
    /// </summary>
    internal static bool KeepFewUnsentBytes(Socket socket, int option = TcpNotSentLowWater)
    {
        try
        {
            socket.SetRawSocketOption((int)SocketOptionLevel.Tcp, option, BitConverter.GetBytes(KernelUnsentBytes));
            return true;
        }
        catch (SocketException failure)
        {
            Loger.InfoErr("==TCP_NOTSENT_LOWAT==" + failure.SocketErrorCode);
            return false;
        }
    }

    private async Task ConnectInternal(Connection connection, IPEndPoint server, OnSocketCallback? callback)
    {
        try
        {
            await connection.mSocket.ConnectAsync(server);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            connection.Close(CodeOf(failure));
            PostDisconnect(connection, CodeOf(failure));
            return;
        }

        if (connection != current)
            return;

        // The callback comes before the first read, so that no message or close notice can overtake it.
        var connected = connection.mSocket.Connected;
        callback?.Invoke(this, connected ? SocketError.Success : SocketError.SocketError);
        if (connected)
            await Receive(connection);
    }

    private void PostDisconnect(Connection connection, SocketError error) =>
        PostNotice(connection, () => OnRemoteDisconnected?.Invoke(this, error));

    /// <summary>
    /// Runs a notice once on the main thread, after the messages read before it, unless its connection has been replaced by
    /// then.
    /// </summary>
    private void PostNotice(Connection connection, Action notice) => mainThread.Invoke(firstRun =>
    {
        if (firstRun)
            InOrder(new Notice(() =>
            {
                if (connection == current)
                    notice();
            }));
    });
}
