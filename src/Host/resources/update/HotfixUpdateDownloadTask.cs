/// <summary>One body to fetch, check and write into an open file.</summary>
public sealed class HotfixUpdateDownloadTask(string url, FileStream? targetFile = null)
{
    /// <summary>The address fetched next.</summary>
    public string Url = url;

    public HotfixUpdateDownloadTask(string url, FileStream? targetFile, int offset) : this(url, targetFile)
    {
        OffsetIndex = offset;
        IsSubContent = true;
    }

    public HotfixUpdateDownloadTask(string url, FileStream? targetFile, string originUrl) : this(url, targetFile, 0)
    {
        urlWeb = originUrl;
    }

    public FileStream? TargetFile { get; set; } = targetFile;

    /// <summary>Where in <see cref="TargetFile"/> the body goes.</summary>
    public int OffsetIndex { get; set; }

    public bool IsSubContent { get; set; }

    /// <summary>The time-out of each request, in seconds.</summary>
    public int timeOut { get; set; }

    /// <summary>The expected digest; empty means no check.</summary>
    public string? MD5 { get; set; }

    /// <summary>The origin address, used once <see cref="Url"/> has given a wrong body or none.</summary>
    public string? urlWeb { get; set; }

    public int ContentLength { get; set; }

    public bool IsDownloadFinish { get; set; }

    /// <summary>The retries left. <see cref="OnError"/> may set it to 0 to end the task.</summary>
    public int TryTimes { get; set; }

    /// <summary>Whether the last answer said that the server has no such file.</summary>
    public bool IsNotFound { get; internal set; }

    /// <summary>Why the task ended with no body in place when no answer was to blame: a write failed, or the worker.</summary>
    public Exception? Failure { get; internal set; }

    /// <summary>Set to end the task without a further request or report.</summary>
    public bool IsCancelled { get; set; }

    public Action<HotfixUpdateDownloadTask, string>? OnError { get; set; }

    public Action<HotfixUpdateDownloadTask, byte[]>? OnSuccess { get; set; }
}
