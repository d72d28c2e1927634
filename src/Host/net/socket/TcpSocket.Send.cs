using System.Net.Sockets;

public partial class TcpSocket
{
    /// <summary>The longest body that can be sent.</summary>
    public const int MaxBodyLength = BODY_SIZE - HEAD_SIZE;

    /// <summary>The bytes that may wait to be sent unless told otherwise: 64 of the largest frames.</summary>
    public const int DefaultSendQueueLimit = 64 * BODY_SIZE;

    /// <summary>The time a send may go without moving a byte unless told otherwise.</summary>
    public static readonly TimeSpan DefaultSendTimeout = TimeSpan.FromMilliseconds(SendTimeoutMilliseconds);

    /// <summary>
    /// The most bytes of frames that may wait to be sent, the one in flight included. A message beyond it closes the connection,
    /// which is then reported as lost; one message is always taken when nothing waits.
    /// </summary>
    public int SendQueueLimit { get; set; } = DefaultSendQueueLimit;

    /// <summary>How long a send may go without moving a byte before the connection is closed and reported as lost.</summary>
    public TimeSpan SendTimeout { get; set; } = DefaultSendTimeout;

    /// <summary>The bytes of frames queued and in flight on the present connection.</summary>
    internal int QueuedBytes
    {
        get
        {
            var connection = current;
            lock (connection.sendQueue)
                return connection.queuedBytes;
        }
    }

    /// <summary>Queues a message, from any thread. The body is not copied: the caller must leave it unchanged.</summary>
    /// <exception cref="ArgumentException">The body does not fit a frame.</exception>
    public virtual void Send(ushort ustCmd, byte[] body)
    {
        RequireFits(body);
        var connection = current;
        var length = HEAD_SIZE + body.Length;
        _SendPackage? package = null;
        lock (connection.sendQueue)
        {
            if (connection.IsClosed)
                return;

            if (connection.queuedBytes == 0 || connection.queuedBytes + length <= SendQueueLimit)
            {
                connection.queuedBytes += length;
                package = _SendPackage.New(ustCmd, body);
                if (connection.mSendFlag)
                {
                    connection.sendQueue.Enqueue(package);
                    return;
                }

                connection.mSendFlag = true;
                WatchForStall(connection);
            }
        }

        if (package is null)
        {
            // A peer that stops reading would otherwise let the queue take all the memory there is.
            Loger.InfoErr($"======发送积压超过 {SendQueueLimit} 字节，断开链接=====");
            Close(connection);
            return;
        }

        _ = SendInternal(connection, package);
    }

    internal static void RequireFits(byte[] body)
    {
        if (body.Length > MaxBodyLength)
            throw new ArgumentException($"a body of {body.Length} bytes does not fit a frame, which holds {MaxBodyLength}");
    }

    /// <summary>Ends one send and answers the message to send next, if there is one.</summary>
    protected virtual _SendPackage? OnSent(Connection connection, int sent, SocketError error)
    {
        if (error != SocketError.Success && !connection.IsClosed)
        {
            Loger.InfoErr("======断开链接=====" + error);
            Close(connection);
        }

        lock (connection.sendQueue)
        {
            connection.queuedBytes -= sent;
            connection.mSendFlag = connection.sendQueue.TryDequeue(out var next);
            return next;
        }
    }

    /// <summary>Starts timing the send that has just begun. Called under the queue's lock.</summary>
    private void WatchForStall(Connection connection)
    {
        connection.lastProgress = clock.GetTimestamp();
        connection.stallWatch ??= clock.CreateTimer(
            _ => OnStallWatch(connection), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        connection.stallWatch.Change(SendTimeout, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Closes a connection whose send has not moved a byte for the time-out; the failing read reports the loss.</summary>
    private void OnStallWatch(Connection connection)
    {
        lock (connection.sendQueue)
        {
            if (connection.IsClosed || !connection.mSendFlag)
                return;
            var quiet = clock.GetElapsedTime(Volatile.Read(ref connection.lastProgress));
            if (quiet < SendTimeout)
            {
                connection.stallWatch?.Change(SendTimeout - quiet, Timeout.InfiniteTimeSpan);
                return;
            }
        }

        Loger.InfoErr($"======发送 {SendTimeout.TotalSeconds} 秒没有进展，断开链接=====");
        Close(connection);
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
                {
                    rest = rest[await connection.mSocket.SendAsync(rest).ConfigureAwait(false)..];
                    Volatile.Write(ref connection.lastProgress, clock.GetTimestamp());
                }
            }
            catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
            {
                error = CodeOf(failure);
            }

            package = OnSent(connection, length, error);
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
