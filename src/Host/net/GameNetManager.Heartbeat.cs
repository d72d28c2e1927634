public sealed partial class GameNetManager
{
    private const int HEART_INTERVAL = 10000;
    private const ushort HEART_PROTO = 10102;
    internal const ushort HEART_BACK_PROTO = 20102;

    private readonly byte[] heartBytes = [];
    private ITimer? m_timerHeart;

    /// <summary>
    /// Starts or stops the heartbeat. It runs on a system timer, so a long frame or a pause does not hold it up.
    /// </summary>
    public void EnableHeartBeatsTimer(bool enable)
    {
        var interval = TimeSpan.FromMilliseconds(HEART_INTERVAL);
        var timer = enable ? GameEngine.Current.Clock.CreateTimer(_ => SendHeartBeats(), null, interval, interval) : null;
        Interlocked.Exchange(ref m_timerHeart, timer)?.Dispose();
    }

    private void SendHeartBeats()
    {
        if (tcpSocket is null)
            EnableHeartBeatsTimer(false);
        else
            SendMsg(HEART_PROTO, heartBytes);
    }
}
