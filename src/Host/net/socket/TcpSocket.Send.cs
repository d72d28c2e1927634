using System.Net.Sockets;
using System.Runtime.InteropServices;

public partial class TcpSocket
{
    /// <summary>The longest body that can be sent.</summary>
    public const int MaxBodyLength = BODY_SIZE - HEAD_SIZE;

    /// <summary>The bytes that may wait to be sent unless told otherwise: 64 of the largest frames.</summary>
    public const int DefaultSendQueueLimit = 64 * BODY_SIZE;

    /// <summary>How many times in each time-out the stall watch asks whether the peer has taken bytes.</summary>
    private const int StallLooksPerTimeout = 4;

    /// <summary>The time a send may wait without the peer taking a byte unless told otherwise.</summary>
    public static readonly TimeSpan DefaultSendTimeout = TimeSpan.FromMilliseconds(SendTimeoutMilliseconds);

    /// <summary>
    /// The most bytes of frames that may wait to be sent, the one in flight included. A message beyond it closes the connection,
    /// which is then reported as lost; one message is always taken when nothing waits.
    /// </summary>
    public int SendQueueLimit { get; set; } = DefaultSendQueueLimit;

    /// <summary>How long a send may wait without the peer taking a byte before the connection is closed and reported as lost.</summary>
    public TimeSpan SendTimeout { get; set; } = DefaultSendTimeout;

    /// <summary>The bytes of the present connection that the peer has acknowledged, or -1 where the system keeps no count.</summary>
    internal long AckedBytes => AckedBytesOf(current.mSocket);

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
            Close(connection, SocketError.NoBufferSpaceAvailable);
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
            Close(connection, error);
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
        connection.lastAcked = AckedBytesOf(connection.mSocket);
        connection.stallWatch ??= clock.CreateTimer(
            _ => OnStallWatch(connection), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        connection.stallWatch.Change(NextLook(connection, SendTimeout), Timeout.InfiniteTimeSpan);
    }

    /// <summary>
    /// Closes a connection whose peer has taken no byte for the time-out while a send waits; the failing read reports the loss.
    /// A slow peer empties the system's buffer long before a send of ours ends, so the peer's acknowledged bytes are looked at
    /// a few times in each time-out; where the system does not count them, only our sends moving bytes tell.
    /// </summary>
    private void OnStallWatch(Connection connection)
    {
        lock (connection.sendQueue)
        {
            if (connection.IsClosed || !connection.mSendFlag)
                return;
            var now = clock.GetTimestamp();
            var acked = AckedBytesOf(connection.mSocket);
            if (acked > connection.lastAcked)
                (connection.lastAcked, connection.lastProgress) = (acked, now);
            var rest = SendTimeout - clock.GetElapsedTime(Volatile.Read(ref connection.lastProgress), now);
            if (rest > TimeSpan.Zero)
            {
                connection.stallWatch?.Change(NextLook(connection, rest), Timeout.InfiniteTimeSpan);
                return;
            }
        }

        Loger.InfoErr($"======发送 {SendTimeout.TotalSeconds} 秒没有进展，断开链接=====");
        Close(connection, SocketError.TimedOut);
    }

    /// <summary>The wait before the watch looks again: a share of the time-out while the peer's acknowledgements can be read.</summary>
    private TimeSpan NextLook(Connection connection, TimeSpan rest) =>
        connection.lastAcked >= 0 && rest > SendTimeout / StallLooksPerTimeout ? SendTimeout / StallLooksPerTimeout : rest;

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

    /// <summary>The bytes that the peer has acknowledged, from the system's account of the connection; -1 where it keeps none.</summary>
    private static long AckedBytesOf(Socket socket)
    {
        if (!OperatingSystem.IsLinux())
            return -1;
        Span<byte> info = stackalloc byte[TcpInfoBytes];
        try
        {
            var length = socket.GetRawSocketOption((int)SocketOptionLevel.Tcp, TcpInfo, info);
            return length >= TcpInfoAckedOffset + sizeof(long) ? MemoryMarshal.Read<long>(info[TcpInfoAckedOffset..]) : -1;
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            return -1;
        }
    }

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
