using System.Collections;
using Engine.Web;

/// <summary>A resumable download as a routine. It starts over after every failure, until it succeeds or is stopped.</summary>
public sealed class VantarHttpDownLoad
{
    private const int HeadTimeoutSeconds = 5;
    private const string BadHeader = "======下载网络异常拿到错误的文件头尝试重新链接========";

    private Job? latest;

    /// <summary>The share of the file that is present, from 0 to 1.</summary>
    public float progress { get; private set; }

    /// <summary>Whether the file is whole and has passed its check.</summary>
    public bool isDone { get; private set; }

    /// <summary>The routine to run. An <paramref name="md5"/> of up to two characters means no check.</summary>
    public IEnumerator Start(string url, string filePath, string? md5, Action? callBack = null) =>
        Run(latest = new Job(url, filePath, md5, callBack));

    /// <summary>Ends the transfer, and keeps what has arrived for a later start.</summary>
    public void Stop() => latest?.IsStopped = true;

    public void Reset() => (progress, isDone) = (0, false);

    private static FileStream? TryOpen(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Loger.infoSendSocket("======打不开文件字节流========");
            return null;
        }
    }

    private IEnumerator Run(Job job)
    {
        yield return Attempt(job);
        if (!job.NeedsRestart)
            yield break;
        var restarts = Restarts(job);
        yield return StartLogic.Instance.IsAlive() ? StartLogic.Instance.StartRoutine(restarts) : restarts;
    }

    private IEnumerator Restarts(Job job)
    {
        while (job.NeedsRestart && !job.IsStopped)
            yield return Attempt(job);
    }

    private static Wait RestartAfter(Job job, float seconds, string reason)
    {
        Loger.infoSendSocket(reason);
        job.NeedsRestart = true;
        return Wait.Seconds(seconds);
    }

    private IEnumerator Attempt(Job job)
    {
        var (url, filePath, _, _) = job;
        Reset();
        job.NeedsRestart = false;
        using var head = WebRequest.Head(url);
        head.Timeout = HeadTimeoutSeconds;
        yield return head.Send();

        var announced = head.GetResponseHeader("Content-Length");
        if (head.Failed)
            yield return RestartAfter(job, 3, "======headRequest 下载网络异常尝试重新链接========" + filePath);
        else if (string.IsNullOrEmpty(announced))
            yield return RestartAfter(job, 2, BadHeader);
        else if (head.ContentLength < 0)
            Loger.infoSendSocket(BadHeader + filePath);
        else if (head.ContentLength == 0)
            yield return Wait.Seconds(1);
        else if (TryOpen(filePath) is { } file)
        {
            using (file)
                yield return Transfer(job, file, head.ContentLength);
            yield return Conclude(job);
        }
    }

    private IEnumerator Transfer(Job job, FileStream file, long total)
    {
        var present = file.Length;
        if (present < total)
        {
            var (http, stop) = (new RangedHttp(job.Url, WebModule.Current.Timers), new CancellationTokenSource());
            var transfer = Task.Run(() => http.Resume(file, length => Volatile.Write(ref present, length), stop.Token));
            try
            {
                while (!transfer.IsCompleted && !job.IsStopped)
                {
                    progress = ShareOf(Volatile.Read(ref present), total);
                    yield return null;
                }
            }
            finally
            {
                stop.Cancel();
            }
            yield return transfer;
        }
        progress = ShareOf(file.Length, total);
    }

    /// <summary>Only a whole file gives 1; a float would round a large one up to that too early.</summary>
    private static float ShareOf(long length, long total) =>
        length >= total ? 1 : Math.Min((float)length / total, float.BitDecrement(1));

    private IEnumerator Conclude(Job job)
    {
        var (_, filePath, md5, callBack) = job;
        if (progress < 1)
        {
            if (job.IsStopped)
                yield break;
            File.Delete(filePath);
            yield return RestartAfter(job, 2, "======下载网络异常尝试重新链接========" + filePath);
            yield break;
        }

        yield return Wait.Seconds(0.1);
        if (md5 is { Length: > 2 } && MyUtil.md5file(filePath) != md5)
        {
            File.Delete(filePath);
            yield return RestartAfter(job, 1, "==MD5比较失败重新下载==" + filePath);
            yield break;
        }

        isDone = true;
        callBack?.Invoke();
    }

    /// <summary>One call of <see cref="Start"/>, so that the next call cannot take back a stop.</summary>
    private sealed record Job(string Url, string FilePath, string? Md5, Action? CallBack)
    {
        public bool IsStopped { get; set; }

        public bool NeedsRestart { get; set; }
    }
}
