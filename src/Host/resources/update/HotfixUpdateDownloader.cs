using System.Collections;
using Engine.Web;

/// <summary>A worker that takes tasks off a shared list, and fetches each until it succeeds or has no retries left.</summary>
public sealed class HotfixUpdateDownloader(Behaviour host, Queue<HotfixUpdateDownloadTask> mTaskList) : IDisposable
{
    private const int NotFound = 404;
    private const float SecondsAfterHttpError = 2;
    private const float SecondsBeforeOrigin = 1;

    private WebRequest? mRequest;

    public bool IsRunning { get; private set; }

    public IEnumerator Process()
    {
        IsRunning = true;
        while (mTaskList.TryDequeue(out var task))
        {
            // On its own, so that a failure ends only its task, which still reports it.
            yield return host.StartRoutine(Fetch(task), failure => Abandon(task, failure));
        }
        IsRunning = false;
    }

    public void Dispose() => mRequest?.Dispose();

    /// <summary>Ends a task with an error that no retry would mend.</summary>
    private static void Abandon(HotfixUpdateDownloadTask task, Exception failure)
    {
        if (task.IsCancelled || task.IsDownloadFinish)
            return;
        (task.Failure, task.TryTimes) = (failure, 0);
        task.OnError?.Invoke(task, failure.Message);
    }

    private IEnumerator Fetch(HotfixUpdateDownloadTask task)
    {
        while (!task.IsCancelled)
        {
            float? pause;
            using (mRequest = WebRequest.Get(task.Url))
            {
                mRequest.Timeout = task.timeOut;
                mRequest.Send();
                while (!mRequest.IsDone && !task.IsCancelled)
                    yield return null;
                pause = task.IsCancelled ? null : Examine(task, mRequest);
            }
            mRequest = null;
            if (pause is null)
                yield break;

            task.TryTimes--;
            yield return Wait.RealSeconds(pause.Value);
        }
    }

    /// <summary>Deals with a finished request. Returns the pause before the next attempt, or null if there is none.</summary>
    private static float? Examine(HotfixUpdateDownloadTask task, WebRequest request)
    {
        task.IsNotFound = request.StatusCode == NotFound;
        if (request.Failed)
        {
            task.OnError?.Invoke(task, request.Error!);
            if (task.TryTimes <= 0)
                return null;

            // A cut connection or a time-out brought no body, which the origin may yet give.
            return request.IsHttpError ? SecondsAfterHttpError : FromOrigin(task, request.Error!);
        }
        if (HasExpectedDigest(task, request.Data))
        {
            Accept(task, request.Data);
            return null;
        }
        if (task.TryTimes > 0)
            return FromOrigin(task, "MD5 失败");

        StartLogic.Report("文件MD5 失败:" + task.Url);
        task.OnError?.Invoke(task, "MD5 validation failed.");
        return null;
    }

    /// <summary>Turns the task to the origin address, saying why. Returns the pause before it is asked.</summary>
    private static float FromOrigin(HotfixUpdateDownloadTask task, string reason)
    {
        task.Url = task.urlWeb ?? task.Url;
        Loger.Error($"    {reason}:    正在读取源站资源:{task.Url}");
        return SecondsBeforeOrigin;
    }

    private static bool HasExpectedDigest(HotfixUpdateDownloadTask task, byte[] body)
    {
        if (string.IsNullOrEmpty(task.MD5) || MD5Hash.Verify(body, task.MD5))
            return true;
        Loger.Error($"  MD5 失败 本地MD5:{task.MD5}  下载:{MD5Hash.Get(body)}  URL:{task.Url}");
        return false;
    }

    private static void Accept(HotfixUpdateDownloadTask task, byte[] body)
    {
        try
        {
            if (task.TargetFile is { } file)
            {
                file.Position = task.OffsetIndex;
                file.Write(body);
                file.Flush(flushToDisk: true);
                file.Position = 0;
            }
        }
        catch (IOException failure)
        {
            // Fetching it again would not make room on the disk.
            Abandon(task, failure);
            return;
        }
        task.IsDownloadFinish = true;
        task.OnSuccess?.Invoke(task, body);
    }
}
