// The poll: forwards the back key, and watches for a server reply that never comes.
public sealed partial class WorldMgr
{
    private const float PollSeconds = 0.1f;
    private const float ReplyTimeoutSeconds = 20;

    /// <summary>The scripts clear this while they await a server reply.</summary>
    public static bool checkSendServerIsBack = true;

    /// <summary>Whether the watchdog has taken its reference time.</summary>
    public static bool isOpenCheckOnline;

    /// <summary>The watchdog's reference time, in real seconds since the application started.</summary>
    public static float _saveTime;

    /// <summary>The scripts set this to have <see cref="EventMsg.SEND_SERVER_BAD_MISS"/> raised.</summary>
    public static bool socketErr;

    /// <summary>The scripts set this to have <see cref="EventMsg.SEND_SERVER_ACTIVATE_BAD_MISS"/> raised.</summary>
    public static bool socketErr2;

    private static readonly Key[] BackKeys = [Key.Escape, Key.Home, Key.Menu];

    private float sincePoll;
    private int polledInFrame;
    private bool backTapped;

    /// <summary>Starts the watchdog afresh.</summary>
    public static void ResetOnline()
    {
        checkSendServerIsBack = true;
        StartWatchdog();
    }

    // A tap can begin and end between two polls. One that this frame's poll has seen is not kept for the next.
    protected override void Update() =>
        backTapped |= polledInFrame != Time.FrameCount && Time.TimeScale > 0 && Array.Exists(BackKeys, Input.GetKeyDown);

    protected override void FixedUpdate()
    {
        sincePoll += Time.DeltaTime;
        if (sincePoll < PollSeconds)
            return;

        bool back = backTapped || Array.Exists(BackKeys, Input.GetKey);
        (sincePoll, polledInFrame, backTapped) = (0, Time.FrameCount, false);
        if (back)
            Util.CallMethod("Game", "OnCheckWinOut");
        else if (isOnline && !isOpenCheckOnline)
            StartWatchdog();
        else if (isOnline)
            CheckOnline();
    }

    private static void StartWatchdog()
    {
        _saveTime = (float)Time.RealTime;
        isOpenCheckOnline = true;
    }

    private static void CheckOnline()
    {
        RaiseIfSet(ref socketErr, EventMsg.SEND_SERVER_BAD_MISS);
        RaiseIfSet(ref socketErr2, EventMsg.SEND_SERVER_ACTIVATE_BAD_MISS);

        float now = (float)Time.RealTime;
        if (checkSendServerIsBack)
        {
            _saveTime = now;
        }
        else if (now - _saveTime > ReplyTimeoutSeconds)
        {
            checkSendServerIsBack = true;
            CoreMgr.events.DispatchEvent(EventMsg.CHECK_OUT_LINE);
            Loger.InfoErr("====心跳包超時 正在尝试重连=====");
        }
    }

    private static void RaiseIfSet(ref bool flag, string e)
    {
        if (!flag)
            return;

        flag = false;
        CoreMgr.events.DispatchEvent(e, true);
    }
}
