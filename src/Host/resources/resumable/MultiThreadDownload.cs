using System.Collections;
using System.Net;
using Engine.Web;

/// <summary>
/// Downloads one large file range by range on a worker, and shows its progress in <see cref="WorldMgr"/>. The partial file
/// (".down") and its map (".down.dfg") let a later run fetch only what is missing.
/// </summary>
public sealed partial class MultiThreadDownload : Behaviour
{
    private const string UserAgent =
        "Mozilla/5.0 (Windows NT 6.3; WOW64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/41.0.2272.101 Safari/537.36";

    private const int InitialSpeedLimit = 20480;
    private const float SecondsBeforeRetry = 3;

    /// <summary>Whether every range is on disk.</summary>
    public volatile bool ckDonwOk;

    private Transfer? running;
    private ITimer? timer;
    private long currentDownload, lastDownload, lastTopBt;
    private float timeck;
    private int wrongTop;
    private volatile int xiansu;
    private volatile bool _downWrong, checkLastDown, ckfrist = true;

    /// <summary>Stored only: there is always one worker.</summary>
    public int ThreadCount { get; set; }

    public bool ProxyEnable { get; set; }

    public string? ProxyAddressAndPort { get; set; }

    public string? ProxyUserName { get; set; }

    [Transient]
    public string? ProxyPassword { get; set; }

    /// <summary>Whether the download has failed. Setting it ends a running one.</summary>
    [Transient]
    public bool downWrong
    {
        get => _downWrong;
        set
        {
            _downWrong = value;
            Loger.infoRoleMess("===SetDownWrong==" + value);
        }
    }

    /// <summary>Beyond this many bytes in a second the worker pauses briefly after each range; 0 means never.</summary>
    public int LimitSpeed
    {
        get => xiansu;
        set
        {
            xiansu = value;
            if (value > 0)
                timer?.Change(TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
        }
    }

    /// <summary>Prepares the speed limit's timer. Call it before <see cref="Download"/>.</summary>
    public void Set(int ThreadCount)
    {
        this.ThreadCount = ThreadCount;
        timer?.Dispose();
        timer = GameEngine.Current.Clock.CreateTimer(
            _ => Volatile.Write(ref lastDownload, Volatile.Read(ref currentDownload)),
            null,
            Timeout.InfiniteTimeSpan,
            Timeout.InfiniteTimeSpan);
    }

    /// <summary>Has <see cref="Download"/> install this as the process's default proxy; its own requests use none.</summary>
    public void SetProxy(string addressAndPort, string userName, string password) =>
        (ProxyAddressAndPort, ProxyUserName, ProxyPassword, ProxyEnable) = (addressAndPort, userName, password, true);

    /// <summary>Shows the progress as a percentage of the whole file.</summary>
    public void SetCheckLastBt() => checkLastDown = true;

    /// <summary>Has the next range announce the file's size again.</summary>
    public void ResetChckFirst() => ckfrist = true;

    public void SetLastBt(long value) => Volatile.Write(ref lastTopBt, value);

    /// <summary>A routine that ends with the file at <paramref name="outname"/>, or <see cref="downWrong"/>.</summary>
    public IEnumerator Download(string site, string outname)
    {
        running?.Dispose();
        (ckDonwOk, ckfrist, wrongTop) = (false, true, 0);
        downWrong = false;
        LimitSpeed = InitialSpeedLimit;

        var http = new RangedHttp(site, WebModule.Current.Timers)
        {
            Timeout = TimeSpan.FromSeconds(3),
            UserAgent = UserAgent,
            UsesProxy = false,
        };
        using var transfer = running = new Transfer(http, outname);
        Loger.Log("请求远程资源总大小");
        var length = Task.Run(() => http.GetLength(HttpMethod.Get, transfer.Ended));
        yield return length;
        if (transfer.IsOver || !TryBegin(transfer, length))
            yield break;

        while (!transfer.IsOver && !ckDonwOk && !downWrong)
            yield return Wait.EndOfFrame;
        if (!transfer.IsOver && ckDonwOk)
            Finish(transfer);
    }

    protected override void Update()
    {
        if (ckDonwOk || Volatile.Read(ref wrongTop) == 0 || running is not { IsOver: false })
        {
            timeck = 0;
        }
        else if ((timeck += Time.DeltaTime) > SecondsBeforeRetry)
        {
            (timeck, wrongTop) = (0, 0);
            StartWorker(running);
            Loger.infoSendSocket("==========重新激活下载==========");
        }
    }

    protected override void OnDestroy()
    {
        timer?.Dispose();
        running?.Dispose();
    }

    private bool TryBegin(Transfer transfer, Task<long> length)
    {
        try
        {
            if (ProxyEnable)
            {
                var credentials = new NetworkCredential(ProxyUserName, ProxyPassword);
                HttpClient.DefaultProxy = new WebProxy(ProxyAddressAndPort, BypassOnLocal: true) { Credentials = credentials };
            }

            transfer.OpenFiles(length.Result);
            currentDownload = lastDownload = 0;
            Loger.Log("开启线程下载");
            WorldMgr.loadingBaiFenbi = StartLogic.GetLanguange(LauncherText.Downloading);
            StartWorker(transfer);
            return true;
        }
        catch (Exception)
        {
            Loger.Log("======网络异常重试======");
            downWrong = true;
            return false;
        }
    }

    private void Finish(Transfer transfer)
    {
        Loger.Log("全部下载子线程结束");
        WorldMgr.loadingDonwMsg = "";
        timer?.Dispose();
        timer = null;
        try
        {
            transfer.MoveIntoPlace();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(failure.Message);
            downWrong = true;
        }
    }
}
