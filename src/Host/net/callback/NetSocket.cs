using System.Net;
using System.Net.Sockets;

/// <summary>
/// The callback socket: every operation reports a code and a text, on whichever thread completes it. Connecting and sending
/// block their caller for up to two seconds. Each operation's callback replaces those that its event had.
/// </summary>
public sealed partial class NetSocket
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private volatile Socket? _clientSocket;

    public event CallBackNormal? CallBackConnect, CallBackSend, CallBackDisConnect;

    public event RecvUnSucessUnKnow? CallBackRecv;

    /// <summary>A connect that succeeds after its time-out is reported a second time.</summary>
    public void AsyncConnect(string ip, int port, AddressFamily family, CallBackNormal? connectBack, RecvUnSucessUnKnow? recvBack)
    {
        (CallBackConnect, CallBackRecv) = (connectBack, recvBack);
        if (_clientSocket is { Connected: true })
        {
            Report(CallBackConnect, AlreadyConnected);
            return;
        }

        var server = new IPEndPoint(IPAddress.Parse(ip), port);
        var socket = new Socket(family, SocketType.Stream, ProtocolType.Tcp);
        Interlocked.Exchange(ref _clientSocket, socket)?.Dispose();
        if (!EndsInTime(() => socket.ConnectAsync(server), _ => OnConnectEnded(socket)))
            Report(CallBackConnect, ConnectTimedOut);
    }

    /// <summary>Starts to close the connection in order.</summary>
    public void AsyncDisconnect(CallBackNormal? callback)
    {
        CallBackDisConnect = callback;
        if (_clientSocket is { } socket)
            _ = Task.Run(() => Disconnect(socket));
        else
            Report(CallBackDisConnect, DisconnectWithoutSocket);
    }

    public void Close()
    {
        using var socket = Interlocked.Exchange(ref _clientSocket, null);
        try
        {
            socket?.Shutdown(SocketShutdown.Both);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            Loger.InfoErr("======关闭失败=====" + failure.Message);
        }
        Loger.infoSendSocket("======断开连接===Close==");
    }

    /// <summary>Tells the callback and the log.</summary>
    private static void Report(CallBackNormal? callback, Outcome outcome)
    {
        callback?.Invoke(outcome.Success, outcome.Code, outcome.Text);
        outcome.Log($"======{outcome.Text}=====");
    }

    /// <summary>Runs an operation and then its completion, and waits for both. Only a slow operation counts as late.</summary>
    private static bool EndsInTime(Func<Task> start, Action<Task> completion)
    {
        var operation = Task.Run(start);
        Task.WaitAny([operation.ContinueWith(completion, TaskScheduler.Default)], Patience);
        return operation.IsCompleted;
    }

    private void OnConnectEnded(Socket socket)
    {
        try
        {
            if (socket != _clientSocket)
                Report(CallBackConnect, ConnectReplaced);
            else if (!socket.Connected)
                Report(CallBackConnect, ConnectFailed);
            else
            {
                Report(CallBackConnect, Connected);
                _ = Task.Run(() => Receive(socket));
            }
        }
        catch (Exception failure)
        {
            // The code says how far the connect got: a callback that throws on success still reports a failure.
            var code = socket.Connected ? SocketError.ConnectSucess : SocketError.ConnectUnSucessUnKnow;
            CallBackConnect?.Invoke(false, code, failure.Message);
            Loger.InfoErr("================链接异常===========" + failure.Message);
        }
    }

    private void Disconnect(Socket socket)
    {
        if (!socket.Connected)
        {
            CallBackDisConnect?.Invoke(false, SocketError.DisConnectUnknow, "");
            return;
        }

        try
        {
            Interlocked.CompareExchange(ref _clientSocket, null, socket);
            using (socket)
                socket.Shutdown(SocketShutdown.Both);
            CallBackDisConnect?.Invoke(true, SocketError.DisConnectSucess, "断开连接");
            Loger.InfoErr("======断开连接===CallbackDisconnect==");
        }
        catch (Exception failure)
        {
            CallBackDisConnect?.Invoke(false, SocketError.DisConnectUnknow, failure.Message);
            Loger.InfoErr("======异常断开=====" + failure.Message);
        }
    }
}
