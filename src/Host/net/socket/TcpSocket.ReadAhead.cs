using System.Collections;

public partial class TcpSocket
{
    /// <summary>
    /// One reader's windows. Once a window of frames has been handed over, what is read next is held as the next window, and
    /// the main thread queues it itself as the frame that handled the window before ends: the next frame finds a whole window
    /// even when it starts at once, and still gets no more than one. A window ends with the read that passes its bytes.
    /// Reading pauses while a whole window is held.
    /// </summary>
    private sealed class ReadAhead
    {
        private readonly TcpSocket socket;
        private readonly Connection connection;
        private readonly Action<bool> waitForFrameEnd;
        private readonly Lock gate = new();

        /// <summary>The windows held, oldest first; the newest is still filled while <see cref="filling"/> is set.</summary>
        private readonly Queue<List<Action<bool>>> held = new();

        private List<Action<bool>>? filling;

        /// <summary>The bytes in the newest window: the main thread's own while nothing is held.</summary>
        private int windowBytes;

        /// <summary>Whether the main thread has a whole window, so that what is read now is held.</summary>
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

        private int WholeWindowsHeld => held.Count - (filling is null ? 0 : 1);

        /// <summary>Hands the whole frames between the two offsets over now, or holds them while a window is being handled.</summary>
        public void Take(ReceiveBlock block, int start, int end)
        {
            lock (gate)
            {
                // Made here, on the reader's thread, so that the main thread allocates nothing for a read.
                var handOver = socket.HandOver(connection, block, start, end);
                if (holding)
                    (filling ??= NewWindow()).Add(handOver);
                else
                    socket.mainThread.Enqueue(handOver);

                windowBytes += end - start;
                if (windowBytes >= ReadWindow)
                    EndWindow();
            }
        }

        /// <summary>Completes once no whole window is held, so that reading may go on.</summary>
        public async Task RoomToRead()
        {
            while (WhenHandedOver(entirely: false) is { } handedOver)
                await handedOver;
        }

        /// <summary>Completes once everything held has been queued for the main thread.</summary>
        public async Task AllHandedOver()
        {
            while (WhenHandedOver(entirely: true) is { } handedOver)
                await handedOver;
        }

        private Task? WhenHandedOver(bool entirely)
        {
            lock (gate)
            {
                if ((entirely ? held.Count : WholeWindowsHeld) == 0)
                    return null;
                handedOverHeld ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                return handedOverHeld.Task;
            }
        }

        private List<Action<bool>> NewWindow()
        {
            var window = new List<Action<bool>>();
            held.Enqueue(window);
            return window;
        }

        /// <summary>The newest window is whole; the next frame's window is the next to be filled.</summary>
        private void EndWindow()
        {
            if (!holding)
            {
                // Queued behind the window, so that the frame that handles the window's end waits for its own end.
                holding = true;
                socket.mainThread.Enqueue(waitForFrameEnd);
            }

            (filling, windowBytes) = (null, 0);
        }

        /// <summary>Runs on the main thread, so the next frame's queue holds the window before that frame can start.</summary>
        private IEnumerator HandOverHeldAtFrameEnd()
        {
            // While a window's worth of messages waits for lack of time, the next stays here, so that what has been read stays
            // within three windows; with less, the next frame has both, and never runs out of messages in a flood.
            do
                yield return Wait.EndOfFrame;
            while (socket.LateBytes >= ReadWindow);
            TaskCompletionSource? reader;
            lock (gate)
            {
                if (held.TryDequeue(out var window))
                {
                    foreach (var handOver in window)
                        socket.mainThread.Enqueue(handOver);
                }

                if (window is not null && window != filling)
                {
                    socket.mainThread.Enqueue(waitForFrameEnd);
                }
                else
                {
                    // The window still being filled is now the main thread's, and what comes next goes straight to it.
                    (holding, filling) = (false, null);
                    if (window is null)
                        windowBytes = 0;
                }

                (reader, handedOverHeld) = (handedOverHeld, null);
            }

            reader?.SetResult();
        }
    }
}
