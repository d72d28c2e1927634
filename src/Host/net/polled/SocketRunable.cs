using System.Buffers.Binary;
using System.Net.Sockets;

/// <summary>The reader thread of a <see cref="GameSocket"/>. It hands each frame to the scripts, at a gentle pace.</summary>
public sealed class SocketRunable(Socket socket, Action connClose)
{
    private const int MaxLength = 12000;

    /// <summary>With more bytes waiting than this, the reader leaves the scripts more time between frames.</summary>
    private const int Backlog = 1000;

    public string? err;
    public string info = "";

    private readonly ManualResetEventSlim stopped = new();

    /// <summary>Reads until the connection ends or breaks the format, then has it closed on the main thread.</summary>
    public void run()
    {
        try
        {
            using var stream = new NetworkStream(socket);
            while (ReadFrame(stream, out var isBehind) is var (command, body))
            {
                WorldMgr.isOnline = true;
                if (WorldMgr.isOut_Focus)
                    return;
                MainThreadManager.Instance.InvokeOnce(
                    () => Util.CallMethod("Network", "OnSocket", command, new ByteBuffer(body), body.Length));
                if (isBehind)
                    stopped.Wait(800);
            }
        }
        catch (Exception failure)
        {
            if (!stopped.IsSet)
                Loger.InfoErr("======包体处理失败抛弃======" + failure);
        }

        MainThreadManager.Instance.InvokeOnce(connClose);
    }

    internal void Stop() => stopped.Set();

    /// <summary>Null when there are no more frames.</summary>
    private (int Command, byte[] Body)? ReadFrame(NetworkStream stream, out bool isBehind)
    {
        Span<byte> number = stackalloc byte[sizeof(ushort)];
        var hasEnded = stream.ReadAtLeast(number, number.Length, throwOnEndOfStream: false) < number.Length;
        isBehind = number.Length + socket.Available > Backlog;
        var length = BinaryPrimitives.ReadUInt16BigEndian(number);
        if (hasEnded || stopped.Wait(isBehind ? 100 : 50) || length == 0)
            return null;
        if (length > MaxLength)
        {
            Loger.Log("======返回长度：=====" + length);
            WorldMgr.socketErr = true;
            return null;
        }

        WorldMgr.checkSendServerIsBack = true;
        stream.ReadExactly(number);
        var header = new MsgHeader(length, BinaryPrimitives.ReadUInt16BigEndian(number));
        var body = new byte[header.BodyLength];
        stream.ReadExactly(body);
        if (header.ustCmdID != GameNetManager.HEART_BACK_PROTO)
            Loger.Info($"  <color=#FF00FF> back socket cmd:{header.ustCmdID}  bodyLenght:{body.Length}</color>");
        return (header.ustCmdID, body);
    }
}
