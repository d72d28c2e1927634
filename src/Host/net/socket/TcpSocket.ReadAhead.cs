using System.Collections;

public partial class TcpSocket
{
    /// <summary>
    /// One reader's window. Once a window of frames has been handed over, what is read next is held, and the main thread queues
    /// it itself as the frame that handled that window ends: the next frame finds a whole window even when it starts at once,
    /// and still gets no more than one. Reading pauses while a whole window is held.
    /// </summary>
    private sealed class ReadAhead
    {
        private readonly TcpSocket socket;
        private readonly Connection connection;
        private readonly Action<bool> waitForFrameEnd;
        private readonly Lock gate = new();
        private readonly List<Action<bool>> held = [];
        private int handedBytes, heldBytes;
        private bool holding;
        private TaskCompletionSource? handedOverHeld;

        public ReadAhead(TcpSocket socket, Connection connection)
        {
            (this.socket, this.connection) = (socket, connection);
            waitForFrameEnd = firstRun =>
            {
                if (firstRun)
                    socket.mainThread.StartRoutine(HandOverHeldAtFrameEnd());
            };
        }

        /// <summary>Hands the whole frames between the two offsets over now, or holds them while a window is being handled.</summary>
        public void Take(ReceiveBlock block, int start, int end)
        {
            // Made here, on the reader's thread, so that the main thread allocates nothing for a read.
            var handOver = socket.HandOver(connection, block, start, end);
            lock (gate)
            {
                if (holding)
                {
                    held.Add(handOver);
                    heldBytes += end - start;
                }
                else
                {
                    socket.mainThread.Enqueue(handOver);
                    handedBytes += end - start;
                    if (handedBytes >= ReadWindow)
                        HoldUntilFrameEnd();
                }
            }
        }

        /// <summary>Completes once fewer than this many bytes are held.</summary>
        public Task HeldBelow(int bytes)
        {
            lock (gate)
            {
                if (heldBytes < bytes)
                    return Task.CompletedTask;
                handedOverHeld ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                return handedOverHeld.Task;
            }
        }

        /// <summary>Queued behind the window, so that the frame that handles the window's end waits for its own end.</summary>
        private void HoldUntilFrameEnd()
        {
            (holding, handedBytes) = (true, 0);
            socket.mainThread.Enqueue(waitForFrameEnd);
        }

        /// <summary>Runs on the main thread, so the next frame's queue holds the window before that frame can start.</summary>
        private IEnumerator HandOverHeldAtFrameEnd()
        {
            yield return Wait.EndOfFrame;
            TaskCompletionSource? reader;
            lock (gate)
            {
                foreach (var handOver in held)
                    socket.mainThread.Enqueue(handOver);
                held.Clear();
                (handedBytes, heldBytes, holding) = (heldBytes, 0, false);
                if (handedBytes >= ReadWindow)
                    HoldUntilFrameEnd();
                (reader, handedOverHeld) = (handedOverHeld, null);
            }

            reader?.SetResult();
        }
    }
}
