using System.Net.Sockets;

// The polled socket, through which every send goes while one is open.
public sealed partial class GameNetManager
{
    private volatile GameSocket? polledSocket;

    /// <summary>Connects a polled socket in place of any other, and reports as <see cref="Init"/> does.</summary>
    [LuaHidden]
    public void OpenNetSocket(string ip, int port, AddressFamily family, Action<bool>? callback)
    {
        ClosePolledSocket();
        var socket = new GameSocket(ip, port, netHandler) { debug = false, connectedCall = SocketLineBack };
        (polledSocket, _connectedCall) = (socket, callback);
        socket.Connect(family);
    }

    private void ClosePolledSocket()
    {
        polledSocket?.CloseSocket();
        polledSocket = null;
    }

    private void SocketLineBack(bool flag)
    {
        if (flag)
            Loger.Log("=====Socket 链接成功返回码=====");
        else
            Loger.InfoErr("=====Socket 链接失败====");
        isConnect = flag;
        MainThreadManager.Instance.InvokeOnce(() =>
        {
            WorldMgr.isOnline = flag;
            if (flag)
                _connectedCall?.Invoke(true);
            else
                NotifyClosed();
        });
    }

    /// <summary>False when there is no polled socket. The body goes out alone, so the sender must have framed it.</summary>
    private bool TrySendPolled(ushort cmd, byte[] body)
    {
        if (polledSocket is not { } socket)
            return false;
        if (socket.IsConnected)
            socket.Send(body, 0, body.Length);
        else
            MainThreadManager.Instance.InvokeOnce(() => ReportUnsent(cmd));
        return true;
    }
}
