using System.Collections;
using System.Net.Sockets;

public partial class TcpSocket
{
    /// <summary>
    /// After this many bytes reading pauses until the main thread has handled them and finished its frame. That bounds the memory
    /// a flood can take and the time it can hold up one frame; TCP makes the server wait meanwhile.
    /// </summary>
    private const int ReadWindow = 1 << 20;

    /// <summary>What a waiting message counts for in the window besides its body.</summary>
    private const int MessageOverhead = 192;

    /// <summary>Bodies that queue up behind this many others wait in arrays of their own size, not in 64 KiB each.</summary>
    private const int MaxLentArrays = 16;

    private readonly ArrayObjectPool<byte> recvBufferPool = new(BODY_SIZE);
    private int lentArrays;

    /// <summary>How many receive arrays are out of the pool.</summary>
    internal int LentArrays => Volatile.Read(ref lentArrays);

    private async Task Receive(Connection connection)
    {
        for (var window = ReadWindow; ;)
        {
            if (await Fill(connection, connection.headBuffer) is { } headFailure)
            {
                OnHeadFailed(connection, headFailure);
                return;
            }

            var header = MsgHeader.Read(connection.headBuffer);
            var pooled = header.BodyLength > 0 && LentArrays < MaxLentArrays;
            var recvBuffer = pooled ? LendArray() : header.BodyLength > 0 ? new byte[header.BodyLength] : null;

            var bodyFailure = await Fill(connection, recvBuffer.AsMemory(0, header.BodyLength));
            if (bodyFailure is not null || connection != current)
            {
                if (pooled)
                    ReturnArray(recvBuffer!);
                OnBodyFailed(connection, bodyFailure ?? SocketError.SocketError);
                return;
            }

            HandleMessage(connection, header, recvBuffer, pooled);

            window -= header.BodyLength + MessageOverhead;
            if (window <= 0)
            {
                await MainThreadCaughtUp();
                window = ReadWindow;
            }
        }
    }

    /// <summary>
    /// Reads exactly the missing bytes. Answers null when they came, else why not: Success for an orderly close.
    /// </summary>
    // Not with the pooling builder, whose boxes stay in caches per thread and per core: with those the process crashes once
    // the assembly is loaded into a context that is later unloaded, as every host test's is. Most reads allocate nothing anyway.
    private static async ValueTask<SocketError?> Fill(Connection connection, Memory<byte> rest)
    {
        try
        {
            while (!rest.IsEmpty)
            {
                var count = await connection.mSocket.ReceiveAsync(rest);
                if (count == 0)
                    return SocketError.Success;
                rest = rest[count..];
            }

            return null;
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            return CodeOf(failure);
        }
    }

    private void OnHeadFailed(Connection connection, SocketError error)
    {
        if (connection.IsClosed)
        {
            PostDisconnect(connection, SocketError.SocketError);
            return;
        }

        if (error == SocketError.Success)
        {
            Loger.infoSocket(" SocketError.Success:Success 连上，服务器主动断开了~~但是没数据");
            PostNotice(connection, () => OnReceive?.Invoke(this, 0, 0, null));
        }
        else
        {
            Loger.InfoErr("==[TcpSocket OnReceived_Head Function]==" + error);
        }

        Close(connection);
        PostDisconnect(connection, error);
    }

    private void OnBodyFailed(Connection connection, SocketError error)
    {
        if (connection.IsClosed || connection != current)
        {
            PostDisconnect(connection, SocketError.SocketError);
            return;
        }

        Loger.InfoErr("==[TcpSocket OnReceived_Body Function remote disconnect]==" + error);
        Close(connection);
        PostDisconnect(connection, error);
    }

    private void HandleMessage(Connection connection, MsgHeader header, byte[]? body, bool pooled) =>
        mainThread.Invoke(firstRun =>
        {
            // A message that waited while the scripts connected anew belongs to the session they left: it is dropped.
            // When the first run throws, the dispatcher runs this again; the array is given back after the last run only.
            var isCurrent = connection == current;
            if (firstRun && isCurrent)
                OnReceive?.Invoke(this, header.ustCmdID, (ushort)header.BodyLength, body);

            try
            {
                if (!firstRun && isCurrent)
                {
                    Loger.InfoErr("CMD: 解析失败:" + header.ustCmdID);
                    OnReceive?.Invoke(this, header.ustCmdID, 0, body);
                }
            }
            finally
            {
                if (pooled)
                    ReturnArray(body!);
            }
        });

    /// <summary>Completes once the main thread has handled everything posted so far and has left its queue.</summary>
    private Task MainThreadCaughtUp()
    {
        var caughtUp = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        mainThread.Invoke(_ => mainThread.StartRoutine(SignalAtEndOfFrame(caughtUp)));
        return caughtUp.Task;
    }

    private static IEnumerator SignalAtEndOfFrame(TaskCompletionSource signal)
    {
        yield return Wait.EndOfFrame;
        signal.SetResult();
    }

    private byte[] LendArray()
    {
        Interlocked.Increment(ref lentArrays);
        return recvBufferPool.New();
    }

    private void ReturnArray(byte[] array)
    {
        recvBufferPool.Free(array);
        Interlocked.Decrement(ref lentArrays);
    }
}
