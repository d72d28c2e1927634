using System.Net.Sockets;

public partial class TcpSocket
{
    /// <summary>All the state of one connect, so that a late completion of an old socket cannot touch the new one.</summary>
    protected sealed class Connection(Socket socket)
    {
        internal readonly Socket mSocket = socket;
        internal readonly byte[] headBuffer = new byte[HEAD_SIZE];
        internal readonly byte[] sendBuffer = new byte[BODY_SIZE];

        /// <summary>
        /// The messages behind the one in flight. Its lock also guards <see cref="mSendFlag"/>, <see cref="queuedBytes"/>,
        /// <see cref="lastAcked"/> and <see cref="stallWatch"/>.
        /// </summary>
        internal readonly Queue<_SendPackage> sendQueue = new();

        /// <summary>Whether a send is in flight.</summary>
        internal bool mSendFlag;

        /// <summary>The bytes of the frames queued and in flight.</summary>
        internal int queuedBytes;

        /// <summary>
        /// When the send in flight started or last moved bytes, or the peer was last seen to take bytes, as a timestamp of the
        /// socket's clock.
        /// </summary>
        internal long lastProgress;

        /// <summary>The bytes that the peer had acknowledged when the stall watch last looked, or -1 where the system keeps no count.</summary>
        internal long lastAcked;

        /// <summary>Looks at a send's progress while one is under way; made by the first send.</summary>
        internal ITimer? stallWatch;

        private volatile bool closed, closedByOwner;
        private volatile SocketError closeReason = SocketError.OperationAborted;

        internal bool IsClosed => closed;

        /// <summary>Whether the owner has closed it: what was read and not yet handed over is then no longer the owner's.</summary>
        internal bool IsClosedByOwner => closedByOwner;

        /// <summary>Why it was closed here: the first reason given, which the read that fails for it reports.</summary>
        internal SocketError CloseReason => closeReason;

        internal void Close(SocketError reason, bool byOwner = false)
        {
            if (byOwner)
                closedByOwner = true;
            ITimer? watch;
            lock (sendQueue)
            {
                if (!closed)
                    closeReason = reason;
                closed = true;
                while (sendQueue.TryDequeue(out var package))
                    package.Free();
                (watch, stallWatch) = (stallWatch, null);
            }

            watch?.Dispose();
            mSocket.ShutDownAndClose();
        }
    }
}
