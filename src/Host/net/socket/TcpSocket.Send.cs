using System.Net.Sockets;

public partial class TcpSocket
{
    /// <summary>The longest body that can be sent.</summary>
    public const int MaxBodyLength = BODY_SIZE - HEAD_SIZE;

    /// <summary>Queues a message, from any thread. The body is not copied: the caller must leave it unchanged.</summary>
    /// <exception cref="ArgumentException">The body does not fit a frame.</exception>
    public virtual void Send(ushort ustCmd, byte[] body)
    {
        RequireFits(body);
        var connection = current;
        _SendPackage package;
        lock (connection.sendQueue)
        {
            if (connection.IsClosed)
                return;

            package = _SendPackage.New(ustCmd, body);
            if (connection.mSendFlag)
            {
                connection.sendQueue.Enqueue(package);
                return;
            }

            connection.mSendFlag = true;
        }

        _ = SendInternal(connection, package);
    }

    internal static void RequireFits(byte[] body)
    {
        if (body.Length > MaxBodyLength)
            throw new ArgumentException($"a body of {body.Length} bytes does not fit a frame, which holds {MaxBodyLength}");
    }

    /// <summary>Ends one send and answers the message to send next, if there is one.</summary>
    protected virtual _SendPackage? OnSent(Connection connection, SocketError error)
    {
        if (error != SocketError.Success && !connection.IsClosed)
        {
            Loger.InfoErr("======断开链接=====" + error);
            Close(connection);
        }

        lock (connection.sendQueue)
        {
            connection.mSendFlag = connection.sendQueue.TryDequeue(out var next);
            return next;
        }
    }

    private async Task SendInternal(Connection connection, _SendPackage? package)
    {
        while (package is not null)
        {
            var length = HEAD_SIZE + package.buffer.Length;
            MsgHeader.For(package.ustCmdID, package.buffer.Length).Write(connection.sendBuffer);
            package.buffer.CopyTo(connection.sendBuffer, HEAD_SIZE);
            package.Free();

            var error = SocketError.Success;
            try
            {
                for (var rest = connection.sendBuffer.AsMemory(0, length); !rest.IsEmpty;)
                    rest = rest[await connection.mSocket.SendAsync(rest).ConfigureAwait(false)..];
            }
            catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
            {
                error = CodeOf(failure);
            }

            package = OnSent(connection, error);
        }
    }

    private static SocketError CodeOf(Exception failure) =>
        (failure as SocketException)?.SocketErrorCode ?? SocketError.SocketError;

    /// <summary>One queued message.</summary>
    protected internal sealed class _SendPackage
    {
        private static readonly ObjectPool<_SendPackage> Pool = new();

        internal ushort ustCmdID;
        internal byte[] buffer = [];

        internal static _SendPackage New(ushort command, byte[] body)
        {
            var package = Pool.New();
            (package.ustCmdID, package.buffer) = (command, body);
            return package;
        }

        internal void Free()
        {
            buffer = [];
            Pool.Free(this);
        }
    }
}
