using System.Net.Sockets;

public partial class TcpSocket
{
    /// <summary>All the state of one connect, so that a late completion of an old socket cannot touch the new one.</summary>
    protected sealed class Connection(Socket socket)
    {
        internal readonly Socket mSocket = socket;
        internal readonly byte[] headBuffer = new byte[HEAD_SIZE];
        internal readonly byte[] sendBuffer = new byte[BODY_SIZE];

        /// <summary>The messages behind the one in flight. Its lock also guards <see cref="mSendFlag"/>.</summary>
        internal readonly Queue<_SendPackage> sendQueue = new();

        /// <summary>Whether a send is in flight.</summary>
        internal bool mSendFlag;

        private volatile bool closed;

        internal bool IsClosed => closed;

        internal void Close()
        {
            lock (sendQueue)
            {
                closed = true;
                while (sendQueue.TryDequeue(out var package))
                    package.Free();
            }

            mSocket.ShutDownAndClose();
        }
    }
}
