using System.Net.Sockets;

internal static class SocketExtensions
{
    /// <summary>Closes in order, which a plain close does not while a read is pending. Any state will do.</summary>
    public static void ShutDownAndClose(this Socket socket)
    {
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // It was never connected, or is already gone.
        }

        socket.Dispose();
    }
}
