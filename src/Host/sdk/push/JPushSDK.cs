/*
 * Schedules and cancels local notifications for the scripts through VessanSDK, and logs the texts
 * that the push callbacks bring. The instance is created on first use, as a component of its own
 * scene object, and Awake records it. The operations take effect only after InitJPushBinding, and
 * as they call the Java side, SDKCenterMgr.InitSDK must have run as well. Each resume of the game
 * restarts a one-shot timer.
 */
using Vessan;

/// <summary>The scripts' local notifications, and the receiver of the push service's callbacks, which are only logged.</summary>
[LuaExport]
public class JPushSDK : Behaviour
{
    /// <summary>
    /// Used for the timer after a resume. In AddLocalNotification the parameter of the same name
    /// hides it.
    /// </summary>
    private const int delayTime = 5;

    private static JPushSDK? _instance;

    private bool isInit;
    /// <summary>
    /// The id of the waiting timer, or 0 when none waits.
    /// </summary>
    private long timekey;

    /// <summary>
    /// Reading this can add a scene object, since a missing component is created on the spot.
    /// </summary>
    public static JPushSDK instance => _instance.OrNull() ?? Create();

    /// <summary>Until this is called the notification operations do nothing.</summary>
    public void InitJPushBinding() => isInit = true;

    /// <summary>Shows a notification after <paramref name="delayTime"/> seconds.</summary>
    public void AddLocalNotification(int nid, string title, string content, int delayTime)
    {
        if (!isInit)
            return;
        Loger.Log($"nid = {nid}, delayTime:{delayTime}");
        // The id travels as text only because LocalPushNfy takes it so, and it is parsed back to
        // the same int there.
        VessanSDK.Instance.LocalPushNfy(nid.ToString(), title, content, delayTime);
    }

    /// <summary>Only logs: the publisher's SDK cannot schedule by date.</summary>
    public void AddLocalNotificationWithDate(int nid, string title, string content, string date)
    {
        if (isInit)
            Loger.Log($"nid = {nid}, date:{date}");
    }

    public void RemoveLoacalNotification(int nid)
    {
        if (isInit)
            VessanSDK.Instance.LocalPushNfyRemove(nid);
    }

    public void RemoveAllLoacalNotification()
    {
        if (isInit)
            VessanSDK.Instance.LocalPushNfyRemoveAll();
    }

    [LuaHidden]
    public void ResetBadge() { }

    [LuaHidden]
    public void OnReceiveMessage(string text) => Log.Info("recv----message-----" + text);

    [LuaHidden]
    public void OnReceiveNotification(string text) => Log.Info("recv---notification---" + text);

    [LuaHidden]
    public void OnOpenNotification(string text) => Log.Info("recv---openNotification---" + text);

    [LuaHidden]
    public void OnJPushTagOperateResult(string text) => Log.Info("JPush tag operate result: " + text);

    [LuaHidden]
    public void OnJPushAliasOperateResult(string text) => Log.Info("JPush alias operate result: " + text);

    [LuaHidden]
    public void OnGetRegistrationId(string text) => Log.Info("JPush on get registration Id: " + text);

    [LuaHidden]
    public void OnMobileNumberOperatorResult(string text) => Log.Info("JPush On Mobile Number Operator Result: " + text);

    protected override void Awake() => _instance = this;

    protected override void OnApplicationPause(bool paused)
    {
        // Only a resume goes on from here. Going into a pause leaves a waiting timer alone.
        if (paused || !isInit)
            return;
        // Two resumes in quick succession thus leave one timer, the newer.
        if (timekey != 0)
            TimerManager.RemoveTimer(timekey);
        // Firing only resets the id to 0, so that the next resume does not try to remove a timer
        // that has already run.
        timekey = TimerManager.runTimeOnce(delayTime, () => timekey = 0);
    }

    private static JPushSDK Create()
    {
        var host = new SceneObject(nameof(JPushSDK));
        Persist(host);
        return host.AddComponent<JPushSDK>();
    }
}
