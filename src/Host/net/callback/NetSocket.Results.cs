public sealed partial class NetSocket
{
    private const string NoSocket = "套接字为空", TimedOut = "连接超时";

    // The outcomes that say no more than their code and text, with the log each one is written to.
    private static readonly Outcome Connected = new(true, SocketError.ConnectSucess, "连接成功", Loger.infoSendSocket),
        AlreadyConnected = new(false, SocketError.ConnectError, "重复连接", Loger.infoSocket),
        ConnectTimedOut = new(false, SocketError.TimeOut, TimedOut, Loger.InfoErr),
        ConnectReplaced = new(false, SocketError.ConnectUnSucessUnKnow, "Socket已断开", Loger.InfoErr),
        ConnectFailed = new(false, SocketError.ConnectUnSucessUnKnow, "连接失败", Loger.InfoErr),
        SendWithoutSocket = new(false, SocketError.SendUnSucessUnKnow, NoSocket, Loger.infoSendSocket),
        SendTimedOut = new(false, SocketError.SendUnSucessUnKnow, TimedOut, Loger.infoSendSocket),
        DisconnectWithoutSocket = new(false, SocketError.DisConnectUnknow, NoSocket, Loger.InfoErr);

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

    /// <summary>What an operation tells its callback, and the log in which it writes the text.</summary>
    private readonly record struct Outcome(bool Success, SocketError Code, string Text, Action<string> Log);
}
