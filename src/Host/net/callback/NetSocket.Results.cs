public sealed partial class NetSocket
{
    public delegate void CallBackNormal(bool success, SocketError code, string message);

    /// <summary>One received message, or the failure that ended reading.</summary>
    public delegate void RecvUnSucessUnKnow(bool success, SocketError code, string error, byte[]? body, int cmd, string message);

    public enum SocketError
    {
        Sucess,
        TimeOut,
        SocketNull,
        SocketUnConnect,
        ConnectSucess,
        ConnectUnSucessUnKnow,
        ConnectError,
        SendSucess,
        SendUnSucessUnKnow,
        RecvUnSucessUnKnow,
        DisConnectSucess,
        DisConnectUnknow,
    }
}
