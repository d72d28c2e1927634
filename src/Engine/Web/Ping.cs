using System.Net.NetworkInformation;

namespace Engine.Web;

/// <summary>An ICMP echo to one address. It is done when the reply comes, and stays open if none does.</summary>
public sealed class Ping : AsyncOperation, IDisposable
{
    private readonly CancellationTokenSource abandoned =
        CancellationTokenSource.CreateLinkedTokenSource(WebModule.Current.Quitting);

    public Ping(string address)
    {
        Address = address;
        var (engine, stop) = (GameEngine.Current, abandoned.Token);
        _ = Task.Run(async () =>
        {
            if (await Echo(address, stop) is { } milliseconds)
                engine.Post(() => Answered(milliseconds));
        });
    }

    public string Address { get; }

    /// <summary>The round trip in milliseconds, or -1 while there is no reply.</summary>
    public int Time { get; private set; } = -1;

    /// <summary>Stops waiting for the reply.</summary>
    public void Dispose()
    {
        if (!abandoned.IsCancellationRequested)
            abandoned.Cancel();
        abandoned.Dispose();
    }

    private static async Task<int?> Echo(string address, CancellationToken stop)
    {
        try
        {
            using var ping = new System.Net.NetworkInformation.Ping();
            var reply = await ping.SendPingAsync(address, TimeSpan.FromSeconds(30), cancellationToken: stop);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : null;
        }
        catch (Exception e) when (e is PingException or PlatformNotSupportedException or ArgumentException)
        {
            Log.Warning($"Cannot ping {address}: {e.GetBaseException().Message}");
            return null;
        }
    }

    private void Answered(int milliseconds)
    {
        Time = milliseconds;
        Complete();
        Dispose();
    }
}
