using System.Net.Sockets;

/// <summary>
/// The scripts' connection to the game server. What happens on it reaches them on the main thread, as calls of
/// <c>Network.OnSocket</c> and <c>Network.OnCloseSocket</c>.
/// </summary>
[LuaExport]
public sealed partial class GameNetManager
{
    private static readonly string[] HostNameMarks = [".com", ".net", ".global", ".top", ".cn"];

    /// <summary>When not empty, the address that <see cref="Init"/> connects to whatever it is given.</summary>
    public string? oldIp = "";

    /// <summary>The port of the latest <see cref="Init"/>.</summary>
    public int oldPort;

    internal readonly SocketHander netHandler = new();

    private volatile TcpSocket? tcpSocket;
    private volatile bool isConnect;
    private Action<bool>? _connectedCall;
    private int latestInit;
    private LuaGlobalCall? onSocket;
    private readonly ReceivedBuffers receivedBuffers = new();

    public static GameNetManager ins => field ??= new GameNetManager();

    /// <summary>The socket of the connections, made by the first <see cref="Init"/>.</summary>
    internal TcpSocket? Socket => tcpSocket;

    /// <summary>
    /// Connects, and then calls back with true. A failure is reported as <c>Network.OnCloseSocket()</c> instead.
    /// </summary>
    public void Init(string? ip, int port, Action<bool>? callback = null)
    {
        Loger.InfoErr($"==发起来协议连接====IP:{ip}  port:{port}");
        var address = string.IsNullOrEmpty(oldIp) ? Resolve(ip) : oldIp;
        oldPort = port;

        try
        {
            if (tcpSocket is null)
            {
                tcpSocket = new TcpSocket { OnRemoteDisconnected = OnRemoteDisconnected, OnReceive = OnReceive };
                Loger.infoRoleMess("=====TcpSocket 链接新的TcpSocket ==");
            }

            tcpSocket.SendQueueLimit = Settings.Current.SendQueueBytes;
            tcpSocket.SendTimeout = TimeSpan.FromSeconds(Settings.Current.SendTimeoutSeconds);
            var init = latestInit + 1;
            tcpSocket.Connect(address, port, (socket, error) => TcpCallBack(socket, error, init));
            (latestInit, _connectedCall) = (init, callback);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException or SocketException)
        {
            Loger.Error("=====Socket 链接失败===？==");
        }
    }

    public void ResetOldIp() => oldIp = "";

    /// <summary>Closes the connection. The heartbeat goes on, and <c>Network.OnCloseSocket()</c> follows.</summary>
    public void CloseSocket()
    {
        tcpSocket?.Close();
        ClosePolledSocket();
        WorldMgr.isOnline = false;
    }

    /// <summary>Closes the connection and announces that the player is offline for good.</summary>
    public void ColseOutLine()
    {
        WorldMgr.isOnline = WorldMgr.isReLogin = false;
        CloseSocket();
        CoreMgr.events.DispatchEvent(EventMsg.OUT_ON_LINE);
    }

    /// <summary>Registers a handler under the low 16 bits of <paramref name="id"/>.</summary>
    public void AddMessageAction(int id, SocketHander.Handler? handler) => netHandler.AddHander((ushort)id, handler);

    public void RemoveMessageAction(int id, SocketHander.Handler? handler) => netHandler.RemoveHander((ushort)id, handler);

    /// <summary>The address to use and its family, which is always IPv4.</summary>
    // Only the address is read here, as the live connection is IPv4; the family stays for the callers of GameSocket.GetIPType.
    internal static (string Address, AddressFamily Family) GetIPType(string ip) =>
        (ip, GetIPv6(ip).Split("&&")[1] == "ipv6" ? AddressFamily.InterNetworkV6 : AddressFamily.InterNetwork);

    internal static string GetIPv6(string ip) => ip + "&&ipv4";

    /// <summary>
    /// The address to connect to: a host name's, or the fallback where it does not resolve. With no fallback set the address
    /// is empty, and the connect cannot start.
    /// </summary>
    private static string Resolve(string? ip)
    {
        if (ip is not null && HostNameMarks.Any(ip.Contains))
        {
            try
            {
                ip = MyUtil.GetIP(ip);
            }
            catch (Exception failure) when (failure is SocketException or ArgumentException)
            {
                ip = FallbackAddress();
            }

            Loger.infoSendSocket("==发起来协议连接====IP:" + ip);
        }

        return GetIPType(string.IsNullOrEmpty(ip) ? FallbackAddress() : ip).Address;
    }

    private static string FallbackAddress()
    {
        var address = PlatformData.vesion?.gameip ?? "";
        Loger.Error("==取不到域名IP，使用默认:" + address);
        return address;
    }

    private static void NotifyClosed(params object[] command) => Util.CallMethod("Network", "OnCloseSocket", command);

    private void TcpCallBack(TcpSocket socket, SocketError error, int init)
    {
        if (error != SocketError.Success)
        {
            OnRemoteDisconnected(error);
            return;
        }

        Loger.Log("=====Socket 链接成功返回码=====" + error);
        isConnect = true;
        MainThreadManager.Instance.InvokeOnce(() =>
        {
            // A later Init has dropped this connection, and its callback must wait for its own.
            if (init != latestInit)
                return;
            WorldMgr.isOnline = true;
            _connectedCall?.Invoke(true);
        });
    }

    private void OnRemoteDisconnected(TcpSocket socket, SocketError error) => OnRemoteDisconnected(error);

    /// <summary>Tells of a lost or failed connection, with its reason: the system's code, or Disconnecting for a peer's close.</summary>
    private void OnRemoteDisconnected(SocketError error)
    {
        Loger.Log("=====Socket 链接失败返回码=====" + error);
        isConnect = false;
        MainThreadManager.Instance.InvokeOnce(() =>
        {
            WorldMgr.isOnline = false;
            NotifyClosed();
        });
    }

    private void OnReceive(TcpSocket socket, ushort cmd, ArraySegment<byte> body)
    {
        if (cmd != HEART_BACK_PROTO && Logger.EnableLog)
            Loger.Log($"=====解析返回回调====={cmd}  内容 length:{body.Count}");

        // No Protocol Buffers field fits in a single byte, so such a body counts as none.
        var kept = body.Count >= 2 ? body : default;
        OnSocketCall()?.Call((int)cmd, kept.Count == 0 ? null : receivedBuffers.Lend(kept), kept.Count);
        netHandler.CopyMessage(cmd, kept);
    }

    /// <summary>The caller of <c>Network.OnSocket</c> in the running Lua state, made again when the state changes.</summary>
    private LuaGlobalCall? OnSocketCall()
    {
        var lua = Util.CurrentLua;
        if (lua is null)
            return null;
        if (onSocket is null || onSocket.State != lua || !onSocket.IsAlive)
        {
            onSocket?.Dispose();
            onSocket = lua.GetGlobalCall("Network.OnSocket");
        }

        return onSocket;
    }
}
