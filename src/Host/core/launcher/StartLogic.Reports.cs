using System.Globalization;

public sealed partial class StartLogic
{
    private const int ErrorKeyLength = 300;

    /// <summary>The errors uploaded by this process, by the start of their text.</summary>
    public static Dictionary<string, ErrLogData> errlogdt = [];

    private bool isUploadingErrorLines;

    private static int AppType => AppConst.TargetPlat == nameof(TargetPlatform.IOS) ? 1 : 0;

    /// <summary>Reports a start-up step, unless this device already has. Returns whether a request was started.</summary>
    public bool FindNewAPPSend(int id)
    {
        if (!UsesServer)
            return false;
        Loger.Log($"{isFistLoad}====提交版本信息=={id}  isDebug:{isDebug}");
        string mark = PingMark((StartStep)id);
        if (!isDebug || Preferences.HasKey(mark))
            return false;

        string root = WorkMode == WorkModeDef.Release ? PlatformData.vesion.jsonUrl : PlatformData.vesion.dotLink;
        string device = Uri.EscapeDataString(Application.DeviceId);
        string address = $"{root}setSetp?device={device}&type={id}&version={GetCustomVersion()}&apptype={AppType}";
        Loger.infoRoleMess("====新APP打点========" + address);
        StartRoutine(CheckHttpRequestrian(address, null, _ =>
        {
            Loger.Info("===FindNewAPPSend=======SCU=====" + id);
            Preferences.SetInt(mark, 1);
        }, time: 1));
        return true;
    }

    /// <summary>Uploads an error text, unless this process has uploaded one that starts the same.</summary>
    public void SetSentErrLog(string log)
    {
        string key = log[..Math.Min(log.Length, ErrorKeyLength)];
        if (WorkMode == WorkModeDef.Editor || errlogdt.ContainsKey(key))
            return;
        var error = new ErrLogData
        {
            rid = RoleId,
            reason = buindVerison,
            resVersion = InstalledVersion,
            appType = AppType,
        };
        errlogdt[key] = error;

        if (!HasReportAddress)
            return;
        string query = $"rid={Uri.EscapeDataString(error.rid)}&resVersion={Uri.EscapeDataString(error.resVersion)}"
            + $"&type={error.type}&appType={error.appType}";
        MyUtil.LuaHttpPostText($"{PlatformData.vesion.jsonUrl}saveClientLog?{query}", log.Trim(), null, 1);
    }

    /// <summary>The role that plays now, or else the one stored when a role was last known.</summary>
    private static string RoleId =>
        WorldMgr.rid > 0 ? WorldMgr.rid.ToString(CultureInfo.InvariantCulture) : Preferences.GetString("RoleRid");

    /// <summary>
    /// The content that the data root holds, which is what ran into the error. The server's record names the version that an
    /// update fetches, and the data root has it only once the update has written its record.
    /// </summary>
    private static string InstalledVersion => LocalContent.ReadRecord()?.version ?? PlatformData.curVer;

    /// <summary>Uploads an error text through the launcher, where there is one.</summary>
    internal static void Report(string error) => Instance.OrNull()?.SetSentErrLog(error);

    /// <summary>The preference that says that a step has been reported.</summary>
    internal static string PingMark(StartStep step) => $"NewAPP_{(int)step}";

    internal void Ping(StartStep step) => FindNewAPPSend((int)step);

    internal void PingWhenNew(StartStep step)
    {
        if (isNew)
            Ping(step);
    }

    internal void PingOnFirstRun(StartStep step)
    {
        if (isFistLoad)
            Ping(step);
    }

    /// <summary>Starts the funnel over when the version record asks for that, and closes it otherwise.</summary>
    internal void SetAppLog()
    {
        Loger.Info("======startUpServer==========" + PlatformData.vesion.startUpServer);
        if (PlatformData.vesion.startUpServer != "true")
        {
            Preferences.SetInt(PingMark(StartStep.FunnelEnd), 1);
            WorldMgr.isFirstLoad = false;
        }
        else if (!WorldMgr.isFirstLoad)
        {
            LocalContent.Delete(LocalContent.FirstRunMarkPath);
            WorldMgr.isFirstLoad = true;
            foreach (int id in StartSteps.All)
                Preferences.DeleteKey(PingMark((StartStep)id));
            Preferences.SetInt(PingMark(StartStep.FunnelStart), 1);
            Ping(StartStep.RecordStepOver);
        }
    }

    /// <summary>
    /// Uploads every error line from now on. Called by each start-up that completes, so that a first one that failed,
    /// and was restarted from the box, does not leave the rest of the run unreported.
    /// </summary>
    internal void UploadErrorLines()
    {
        if (isUploadingErrorLines)
            return;
        isUploadingErrorLines = true;
        Log.Received += _OnlogHandel;
        if (!HasReportAddress)
            Log.Info("Error lines are not uploaded: the version record gives no jsonUrl to send them to.");
    }

    /// <summary>
    /// Whether the version record says where errors go. A game without a server gives no address, and a post to none
    /// would only fail, with a line of its own for each error.
    /// </summary>
    private static bool HasReportAddress =>
        Uri.TryCreate(PlatformData.vesion.jsonUrl, UriKind.Absolute, out var root) && root.Scheme is "http" or "https" or "file";

    internal void _OnlogHandel(LogEntry line)
    {
        // A line that counts the repeats of an error is no new one: that error went up when it was first written.
        if (line.Level == LogLevel.Error && !line.TellsRepeats)
            SetSentErrLog($"{line.Text}\n{line.Stack}");
    }
}
