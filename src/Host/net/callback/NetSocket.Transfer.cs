/*
 * Sends raw bytes with a bounded wait and reads a connection until it ends, reporting through the
 * callback events. Both directions compare their socket with _clientSocket to notice that it has
 * been closed or replaced meanwhile.
 */
using System.Net.Sockets;

public sealed partial class NetSocket
{
    private const int ReadLength = 8192;

    /// <summary>Sends the bytes as they are. Without a socket, or after two seconds, "CHECK_OUT_LINE" is raised.</summary>
    public void AsyncSend(byte[] bytes, CallBackNormal? callback)
    {
        // Set before the send starts, as OnSendEnded reads it on another thread.
        CallBackSend = callback;
        var socket = _clientSocket;
        // False only if the send is still running after the wait. One that failed in time counts
        // as ended, and OnSendEnded reports it.
        if (socket is not null && EndsInTime(() => socket.SendAsync(bytes), sending => OnSendEnded(socket, sending)))
            return;

        Report(CallBackSend, socket is null ? SendWithoutSocket : SendTimedOut);
        MainThreadManager.Instance.InvokeOnce(() => CoreMgr.events.DispatchEvent(EventMsg.CHECK_OUT_LINE));
    }

    private void OnSendEnded(Socket socket, Task sending)
    {
        try
        {
            // Failure is expected once the socket is closed or replaced, so it carries no text; a
            // send that had completed still reports success.
            if (socket != _clientSocket && !sending.IsCompletedSuccessfully)
            {
                CallBackSend?.Invoke(false, SocketError.SendUnSucessUnKnow, "");
                return;
            }

            // The task has already ended, so this does not block; it rethrows the send's own
            // exception, unwrapped, for the catch below.
            sending.GetAwaiter().GetResult();
            CallBackSend?.Invoke(true, SocketError.SendSucess, "发送完成");
        }
        catch (Exception failure)
        {
            CallBackSend?.Invoke(false, SocketError.RecvUnSucessUnKnow, failure.Message);
            Loger.infoSendSocket("======发送异常=====" + failure.Message);
        }
    }

    private async Task Receive(Socket socket)
    {
        var (bytes, frames) = (new byte[ReadLength], new SocketBuffer(sizeof(int), CallBackRecvOver));
        try
        {
            // Zero bytes means the peer has closed. Bytes that arrive after the socket was
            // replaced are dropped.
            while (await socket.ReceiveAsync(bytes) is > 0 and var count && socket == _clientSocket)
            {
                WorldMgr.checkSendServerIsBack = true;
                // The array is reused, so beyond count it may hold bytes of an earlier read.
                frames.RecvByte(bytes.AsSpan(0, count));
            }
        }
        catch (Exception failure)
        {
            // A read that fails because this side has closed is no news.
            if (socket != _clientSocket)
                return;

            // Nothing more is read, so it must not go on looking connected.
            socket.ShutDownAndClose();
            WorldMgr.checkSendServerIsBack = false;
            CallBackRecv?.Invoke(false, SocketError.RecvUnSucessUnKnow, failure.Message, null, 0, "");
            Loger.infoSocket("======数据接收异常=====" + failure.Message);
        }
    }

    private void CallBackRecvOver(byte[] body, int cmd) => CallBackRecv?.Invoke(true, SocketError.Sucess, "", body, cmd, "");
}
