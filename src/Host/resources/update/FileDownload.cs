/// <summary>
/// The download of one file. The body goes to a file beside the target, which it replaces only whole and verified.
/// </summary>
internal sealed class FileDownload : IDisposable
{
    private const int TimeoutSeconds = 20;

    private readonly string url;
    private readonly string target;
    private readonly FileStream partFile;
    private readonly Action<bool, string> report;

    public FileDownload(string url, string originUrl, string target, string md5, int retries, Action<bool, string> report)
    {
        this.url = url;
        this.target = target;
        this.report = report;
        partFile = new FileStream(target + ".part", FileMode.Create, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        Task = new HotfixUpdateDownloadTask(url, partFile, originUrl)
        {
            MD5 = md5,
            timeOut = TimeoutSeconds,
            TryTimes = retries,
            OnError = OnError,
            OnSuccess = OnSuccess,
        };
    }

    public HotfixUpdateDownloadTask Task { get; }

    /// <summary>Why the file is not in place, when neither the server nor the network was to blame.</summary>
    public Exception? Failure => Task.Failure;

    /// <summary>Ends the download where it is, and leaves the target as it was.</summary>
    public void Dispose()
    {
        if (Task.IsCancelled)
            return;
        Task.IsCancelled = true;
        partFile.Dispose();
        try
        {
            File.Delete(partFile.Name);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Left behind it harms nothing, since the next download of the file starts it afresh; but the caller must hear
            // how this one ended.
            Log.Error($"{partFile.Name} cannot be deleted: {failure.Message}");
        }
    }

    private void OnError(HotfixUpdateDownloadTask task, string error)
    {
        Log.Error(error);
        if (task.Failure is { } failure)
        {
            Finish(false, FailureReason.Of(failure));
        }
        else if (task.IsNotFound)
        {
            Finish(false, " Error  Please try the link or contact customer service  \r\n Not found :" + url);
            StartLogic.Report(" 404 找不到资源:" + url);
        }
        else if (task.TryTimes <= 0)
        {
            Log.Info("错误！！！尝试次数已用尽!");
            Finish(false, "");
        }
    }

    private void OnSuccess(HotfixUpdateDownloadTask task, byte[] body)
    {
        try
        {
            partFile.Dispose();
            File.Move(partFile.Name, target, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(failure.Message);
            task.Failure = failure;
            Finish(false, FailureReason.Of(failure));
            return;
        }
        Log.Info("下载成功 " + task.Url);
        Finish(true, "");
    }

    private void Finish(bool isInPlace, string message)
    {
        Task.TryTimes = 0;
        Dispose();
        report(isInPlace, message);
    }
}
