/// <summary>A small pool of download workers over one list of tasks.</summary>
public sealed partial class HotfixUpdateManager : Behaviour
{
    private const int WorkerCount = 3;

    private static HotfixUpdateManager? s_Instance;

    private readonly Queue<HotfixUpdateDownloadTask> mUpdateList = [];
    private readonly List<HotfixUpdateDownloader> mDownloaders = [];

    public static HotfixUpdateManager Instance
    {
        get
        {
            if (!s_Instance.IsAlive())
            {
                var host = new SceneObject("Hotfix Update Manager");
                Persist(host);
                s_Instance = host.AddComponent<HotfixUpdateManager>();
            }
            return s_Instance;
        }
    }

    /// <summary>Queues a task. It starts at once when a worker is idle.</summary>
    public void PushDownloadTask(HotfixUpdateDownloadTask task)
    {
        mUpdateList.Enqueue(task);
        if (mDownloaders.Find(worker => !worker.IsRunning) is { } idle)
            StartRoutine(idle.Process());
    }

    /// <summary>
    /// Fetches one file with <paramref name="tyytime"/> retries. <paramref name="CallBack"/> hears once whether it is in
    /// place, with a text for the player when another address would not help. Disposing the result cancels the download.
    /// </summary>
    public IDisposable? DownloadFile(
        string download_url, string old_url, string targetFile, string md5, Action<bool, string> CallBack, int tyytime)
    {
        try
        {
            return Download(download_url, old_url, targetFile, md5, CallBack, tyytime);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(failure.Message);
            CallBack(false, FailureReason.Of(failure));
            return null;
        }
    }

    /// <summary>As <see cref="DownloadFile"/>, but a file that cannot be opened throws.</summary>
    internal FileDownload Download(
        string url, string originUrl, string targetFile, string md5, Action<bool, string> report, int retries)
    {
        var download = new FileDownload(url, originUrl, targetFile, md5, retries, report);
        PushDownloadTask(download.Task);
        return download;
    }

    protected override void Awake()
    {
        while (mDownloaders.Count < WorkerCount)
            mDownloaders.Add(new HotfixUpdateDownloader(this, mUpdateList));
    }

    protected override void OnDestroy() => mDownloaders.ForEach(worker => worker.Dispose());
}
