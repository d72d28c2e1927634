using System.Collections;
using Engine.Web;

/// <summary>Pings one address over and over, and reports each round trip in milliseconds, or -1 for none.</summary>
public sealed class VantarPing : Behaviour
{
    private const int ChecksPerSecond = 10;
    private const int SecondsBetweenPings = 2;

    private static string s_ip = "";
    private static Action<int>? s_callback;
    private static VantarPing? s_vantarPing;

    /// <summary>Seconds without a reply until -1 is reported: 2 for the first probe, then 20. It is always positive.</summary>
    public static int Timeout
    {
        get;
        set => field = value > 0 ? value : field;
    } = 2;

    /// <summary>Starts the probe, unless there is one already.</summary>
    public static void CreatePing(string? ip, Action<int>? callback)
    {
        if (callback is null || string.IsNullOrEmpty(ip) || s_vantarPing is not null)
            return;
        (s_ip, s_callback) = (ip, callback);
        var host = new SceneObject(nameof(VantarPing));
        Persist(host);
        s_vantarPing = host.AddComponent<VantarPing>();
    }

    /// <summary>Ends the probe at once, so that its clean-up cannot hit one that is created in the same frame.</summary>
    public static void SetStop() => DestroyImmediate(s_vantarPing?.SceneObject);

    protected override void Start()
    {
        if (Application.Reachability == Reachability.None)
            s_callback?.Invoke(-1);
        else
            StartRoutine(Probe());
    }

    protected override void OnDestroy() => (s_ip, s_callback, s_vantarPing, Timeout) = ("", null, null, 20);

    private static IEnumerator Probe()
    {
        while (true)
        {
            using var ping = new Ping(s_ip);
            for (int addTime = 0, requestCount = Timeout * ChecksPerSecond; !ping.IsDone; addTime++)
            {
                yield return Wait.Seconds(1.0 / ChecksPerSecond);
                if (addTime > requestCount)
                {
                    addTime = 0;
                    s_callback?.Invoke(ping.Time);
                }
            }

            s_callback?.Invoke(ping.Time);
            yield return Wait.Seconds(SecondsBetweenPings);
        }
    }
}
