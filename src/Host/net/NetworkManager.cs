namespace Kestrune;

/// <summary>
/// The framework's hooks into the scripts' <c>Network</c> module. The connection itself is <see cref="GameNetManager"/>'s.
/// </summary>
public sealed class NetworkManager : Manager
{
    private const float SecondsBetweenEvents = 0.3f;

    private static readonly Lock m_lockObject = new();
    private static readonly Queue<KeyValuePair<int, ByteBuffer>> mEvents = new();

    private float time;

    /// <summary>Queues an event for <c>Network.OnSocket</c>, from any thread.</summary>
    public static void AddEvent(int _event, ByteBuffer data)
    {
        lock (m_lockObject)
            mEvents.Enqueue(new(_event, data));
    }

    public void OnInit() => CallMethod("Start");

    public void Unload() => CallMethod("Unload");

    public object?[]? CallMethod(string func, params object?[] args) => Util.CallMethod("Network", func, args);

    // The framework expects these three of a network manager; this game's scripts connect and send through GameNetManager.
    public void Init()
    {
    }

    public void SendConnect()
    {
    }

    public void SendMessage(ByteBuffer buffer)
    {
    }

    protected override void Update()
    {
        time += Time.DeltaTime;
        if (time < SecondsBetweenEvents)
            return;
        time = 0;

        KeyValuePair<int, ByteBuffer> oldest;
        lock (m_lockObject)
        {
            if (!mEvents.TryDequeue(out oldest))
                return;
        }

        AppFacade.Instance.SendMessageCommand(NotiConst.DISPATCH_MESSAGE, oldest);
    }
}
