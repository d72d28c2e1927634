using System.Net;
using System.Net.Sockets;

/// <summary>The polled socket: a connection that sends with blocking calls and reads on a thread of its own.</summary>
public sealed class GameSocket(string ip, int port, SocketHander hander)
{
    private const int SendTimeoutMilliseconds = 30000;

    public bool debug = true;

    /// <summary>Hears on an I/O thread whether the connect worked.</summary>
    public Action<bool>? connectedCall;

    private readonly Lock gate = new();
    private volatile Socket? _socket;
    private volatile SocketRunable? sr;
    private volatile SOCKET_STATE _state;

    public bool IsConnected => _socket is { Connected: true };

    public SOCKET_STATE state => _state is var known && known == SOCKET_STATE.CONNECT_OK && !IsConnected
        ? SOCKET_STATE.CONNECT_CLOSE
        : known;

    public static (string Address, AddressFamily Family) GetIPType(string ip) => GameNetManager.GetIPType(ip);

    public static string GetIPv6(string ip) => GameNetManager.GetIPv6(ip);

    /// <summary>Starts to connect. An address that is not numeric throws.</summary>
    public bool Connect(AddressFamily family)
    {
        var server = new IPEndPoint(IPAddress.Parse(ip), port);
        CloseSocket();
        var socket = _socket = new Socket(family, SocketType.Stream, ProtocolType.Tcp) { SendTimeout = SendTimeoutMilliseconds };
        _state = SOCKET_STATE.CONNECTING;
        _ = Task.Run(async () => await socket.ConnectAsync(server)).ContinueWith(_ => ConnBack(socket), TaskScheduler.Default);
        return true;
    }

    /// <summary>Sends the bytes as they are, without a header. Without a connection it does nothing.</summary>
    public void Send(byte[] data, int start, int len)
    {
        try
        {
            if (_state == SOCKET_STATE.CONNECT_OK)
                _socket?.Send(data, start, len, SocketFlags.None);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // The heartbeat's timer sends too, and an exception there would end the process.
            Loger.InfoErr("======发送异常=====" + failure.Message);
            CloseSocket();
        }
    }

    public void CloseSocket()
    {
        lock (gate)
        {
            _state = SOCKET_STATE.CONNECT_CLOSE;
            sr?.Stop();
            _socket?.ShutDownAndClose();
            _socket = null;
        }
    }

    public void OnSocketClose() => CloseSocket();

    public string? GetErr() => sr?.err;

    public void ClearErr() => sr?.err = "";

    /// <summary>Call it every frame to have the registry's queued messages dispatched.</summary>
    public void Update()
    {
        if (debug && sr is { info.Length: > 0 } reader)
        {
            Loger.Info(reader.info);
            reader.info = "";
        }
        hander.Update(debug);
    }

    private void ConnBack(Socket socket)
    {
        SocketRunable? reader;
        lock (gate)
        {
            if (socket != _socket)
                return;
            sr = reader = socket.Connected ? new SocketRunable(socket, () => OnReaderEnded(socket)) : null;
            _state = reader is null ? SOCKET_STATE.CONNECT_FAIL : SOCKET_STATE.CONNECT_OK;
        }

        // The callback comes before the first read, so that no message can overtake it.
        connectedCall?.Invoke(reader is not null);
        if (reader is not null)
            new Thread(reader.run) { IsBackground = true, Name = "Polled socket" }.Start();
    }

    private void OnReaderEnded(Socket socket)
    {
        if (socket == _socket)
            OnSocketClose();
    }
}
