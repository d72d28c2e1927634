using System.Buffers.Binary;
using System.Net.Sockets;

public partial class TcpSocket
{
    /// <summary>
    /// The most bytes of frames that one frame of the main thread is handed, and that the reader holds meanwhile for the next.
    /// That bounds the memory a flood can take; TCP makes the server wait beyond it. The time that a frame spends on them is
    /// bounded apart (<see cref="IntakeSpent"/>).
    /// </summary>
    internal const int ReadWindow = 1 << 20;

    /// <summary>A read asks for at least this much: a block with less room left hands its unfinished frame to a new one.</summary>
    private const int LeastRead = 1 << 12;

    private readonly ObjectPool<ReceiveBlock> blockPool = new();
    private int handedOver;

    /// <summary>How many reads' worth of messages wait for the main thread.</summary>
    internal int HandedOver => Volatile.Read(ref handedOver);

    /// <summary>
    /// Reads as much as has come, and hands every whole frame of it to the main thread in one go, now or with the next window
    /// (<see cref="ReadAhead"/>). The frames stay where they were read: an unfinished one is read on in place, or moved to a new
    /// block when it would not fit.
    /// </summary>
    private async Task Receive(Connection connection)
    {
        var (block, ahead) = (ReceiveBlock.Take(blockPool), new ReadAhead(this, connection));
        var (start, filled) = (0, 0);
        try
        {
            while (true)
            {
                var (count, error) = await Read(connection, block.Bytes.AsMemory(filled));

                // A loss is reported after the messages read before it.
                if (count == 0)
                    await ahead.AllHandedOver();
                if (connection != current)
                    return;
                if (count == 0)
                {
                    if (filled - start < HEAD_SIZE)
                        OnHeadFailed(connection, error);
                    else
                        OnBodyFailed(connection, error);
                    return;
                }

                filled += count;
                var end = EndOfWholeFrames(block.Bytes, start, filled);
                if (end > start)
                {
                    ahead.Take(block, start, end);
                    start = end;
                }

                if (start + FrameLength(block.Bytes, start, filled) > ReceiveBlock.Size || ReceiveBlock.Size - filled < LeastRead)
                {
                    var next = ReceiveBlock.Take(blockPool);
                    block.Bytes.AsSpan(start, filled - start).CopyTo(next.Bytes);
                    (filled, start) = (filled - start, 0);
                    block.Release(blockPool);
                    block = next;
                }

                await ahead.RoomToRead();
            }
        }
        finally
        {
            block.Release(blockPool);
        }
    }

    /// <summary>Answers how many bytes came: none, with Disconnecting, for an orderly close, and none with the error for a failure.</summary>
    // Not with the pooling builder, whose boxes stay in caches per thread and per core: with those the process crashes once
    // the assembly is loaded into a context that is later unloaded, as every host test's is. Most reads allocate nothing anyway.
    private static async ValueTask<(int Count, SocketError Error)> Read(Connection connection, Memory<byte> room)
    {
        try
        {
            var count = await connection.mSocket.ReceiveAsync(room);
            return (count, count == 0 ? SocketError.Disconnecting : SocketError.Success);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            return (0, CodeOf(failure));
        }
    }

    /// <summary>Where the last whole frame from <paramref name="start"/> ends.</summary>
    private static int EndOfWholeFrames(byte[] bytes, int start, int filled)
    {
        for (int length; filled - start >= HEAD_SIZE && start + (length = FrameLength(bytes, start, filled)) <= filled;)
            start += length;
        return start;
    }

    /// <summary>The length of the frame at <paramref name="start"/>, once its header is in; until then, the header's.</summary>
    private static int FrameLength(byte[] bytes, int start, int filled) =>
        filled - start < HEAD_SIZE ? HEAD_SIZE : HEAD_SIZE + Math.Max(0, BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(start)) - 2);

    private void OnHeadFailed(Connection connection, SocketError error)
    {
        if (connection.IsClosed)
        {
            PostDisconnect(connection, connection.CloseReason);
            return;
        }

        if (error == SocketError.Disconnecting)
        {
            Loger.infoSocket(" SocketError.Success:Success 连上，服务器主动断开了~~但是没数据");
            PostNotice(connection, () =>
            {
                if (IsOwned(connection))
                    OnReceive?.Invoke(this, 0, default);
            });
        }
        else
        {
            Loger.InfoErr("==[TcpSocket OnReceived_Head Function]==" + error);
        }

        Close(connection, error);
        PostDisconnect(connection, error);
    }

    private void OnBodyFailed(Connection connection, SocketError error)
    {
        if (connection.IsClosed)
        {
            PostDisconnect(connection, connection.CloseReason);
            return;
        }

        Loger.InfoErr("==[TcpSocket OnReceived_Body Function remote disconnect]==" + error);
        Close(connection, error);
        PostDisconnect(connection, error);
    }

    /// <summary>The main thread's work for the whole frames between the two offsets: the block is kept for it until then.</summary>
    private Action<bool> HandOver(Connection connection, ReceiveBlock block, int start, int end)
    {
        block.Retain();
        Interlocked.Increment(ref handedOver);
        return new Delivery(this, connection, block, start, end).Run;
    }

    /// <summary>
    /// Hands the frames of one read to the owner, in order, as far as this frame's time goes, and the rest in later frames.
    /// Those that waited while the scripts connected anew, or closed the connection, belong to the connection they left, and
    /// are dropped.
    /// </summary>
    private sealed class Delivery(TcpSocket socket, Connection connection, ReceiveBlock block, int start, int end) : LateWork
    {
        private int next = start;

        public override int Bytes => end - next;

        /// <summary>A handler's failure is dealt with here, so the dispatcher never runs this twice.</summary>
        public void Run(bool firstRun)
        {
            if (firstRun)
                socket.InOrder(this);
        }

        public override bool Resume()
        {
            var bytes = block.Bytes;
            while (next < end && socket.IsOwned(connection))
            {
                if (socket.IntakeSpent())
                    return false;
                var header = MsgHeader.Read(bytes.AsSpan(next));
                var body = new ArraySegment<byte>(bytes, next + HEAD_SIZE, header.BodyLength);
                next = body.Offset + body.Count;
                socket.DeliverOne(connection, header.ustCmdID, body);
            }

            Interlocked.Decrement(ref socket.handedOver);
            block.Release(socket.blockPool);
            return true;
        }
    }

    /// <summary>
    /// A handler that fails is called once more without the body; the next message comes all the same. Its failures go to the
    /// error log, which is on in every work mode: each distinct one in full once, and then counted, as a handler that fails
    /// on every message would otherwise write its error for each.
    /// </summary>
    private void DeliverOne(Connection connection, ushort command, ArraySegment<byte> body)
    {
        try
        {
            OnReceive?.Invoke(this, command, body);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            if (!IsOwned(connection))
                return;
            Loger.InfoErrCounted("CMD: 解析失败:" + command);
            try
            {
                OnReceive?.Invoke(this, command, body[..0]);
            }
            catch (Exception again)
            {
                Log.Exception(again);
            }
        }
    }

    private bool IsOwned(Connection connection) => connection == current && !connection.IsClosedByOwner;
}
