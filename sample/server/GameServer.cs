/*
 * Accepts players over TCP and runs one session for each, side by side. The constructor binds the
 * port and starts the accept loop in the background, so a constructed server is already reachable.
 * One cancellation token ends both the loop and the sessions, and DisposeAsync returns only when
 * they have finished.
 */
using System.Net;
using System.Net.Sockets;

namespace SampleServer;

/// <summary>
/// The sample's game server: takes connections on the loopback interface and gives each a <see cref="GameSession"/>.
/// </summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly TcpListener listener;
    private readonly TextWriter log;
    private readonly CancellationTokenSource stopping = new();
    private readonly Task serving;

    /// <summary>Starts listening; port 0 picks a free one.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    public GameServer(int port, TextWriter log)
    {
        this.log = log;
        listener = new TcpListener(IPAddress.Loopback, port);
        try
        {
            listener.Start();
        }
        catch (SocketException failure)
        {
            // Callers then handle one exception type for a taken port, as SocketException is not
            // an IOException.
            throw new IOException($"Cannot listen on port {port}: {failure.Message}.", failure);
        }

        // Read after Start, because only then has the system chosen a port for 0.
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        serving = Task.Run(ServeAsync);
    }

    public int Port { get; }

    /// <summary>Stops listening and drops every player.</summary>
    public async ValueTask DisposeAsync()
    {
        await stopping.CancelAsync().ConfigureAwait(false);
        // The loop ends by waiting for its sessions, so the listener is disposed when nothing uses
        // it any more.
        await serving.ConfigureAwait(false);
        listener.Dispose();
    }

    private async Task ServeAsync()
    {
        List<Task> sessions = [];
        try
        {
            while (true)
            {
                var player = await listener.AcceptTcpClientAsync(stopping.Token);
                // Finished sessions are dropped at each new connection, so the list does not grow
                // with every player who ever came.
                sessions.RemoveAll(session => session.IsCompleted);
                // Not awaited here, or the next player would have to wait until this one left.
                sessions.Add(ServeAsync(player));
            }
        }
        catch (OperationCanceledException)
        {
            await Task.WhenAll(sessions);
        }
    }

    private async Task ServeAsync(TcpClient player)
    {
        using var connection = player;
        await log.WriteLineAsync("server: a player connected");
        try
        {
            // RunAsync has no normal end: a closed connection surfaces as an IOException and a
            // stopping server as a cancellation, and both count as leaving.
            await new GameSession(player.GetStream(), stopping.Token).RunAsync();
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException)
        {
            await log.WriteLineAsync("server: a player left");
        }
    }
}
