using System.Collections;
using System.Collections.Concurrent;
using Engine.Web;

namespace Kestrune;

/// <summary>
/// The framework's job queue: one job every two seconds. Transfers and digests run in the background; results arrive on the
/// main thread, first at the callback and then as a framework message.
/// </summary>
public sealed class ThreadManager : Manager
{
    private const int Retries = 100;

    private static readonly Wait Pause = Wait.RealSeconds(2);

    private readonly ConcurrentQueue<ThreadEvent> events = [];
    private volatile Action<NotiData>? func;

    /// <summary>Queues a job, from any thread. The callback replaces the one before it, for every job.</summary>
    public void AddEvent(ThreadEvent ev, Action<NotiData>? func)
    {
        this.func = func;
        events.Enqueue(ev);
    }

    protected override void Start()
    {
        base.Start();
        StartRoutine(Work());
    }

    private IEnumerator Work()
    {
        while (true)
        {
            // As a routine of its own, a job that fails is logged and the queue goes on.
            if (events.TryDequeue(out var job))
                yield return StartRoutine(Run(job));
            yield return Pause;
        }
    }

    private IEnumerator Run(ThreadEvent job)
    {
        switch (job.Key)
        {
            case NotiConst.UPDATE_EXTRACT:
                Log.Warning("Thread evParams: >>" + job.evParams.Count);
                Signal(NotiConst.UPDATE_DOWNLOAD, null);
                break;
            case NotiConst.UPDATE_DOWNLOAD:
                yield return Download((string)job.evParams[0], (string)job.evParams[1], (string)job.evParams[2]);
                break;
            case NotiConst.UPDATE_ERROR:
                Loger.Error("=======下载失败======");
                break;
        }
    }

    private IEnumerator Download(string url, string path, string md5)
    {
        string part = path + ".part";
        for (int attempt = 1; ; attempt++)
        {
            using var request = WebRequest.Download(url, part);
            yield return request.Send();
            if (request.Failed)
            {
                StartLogic.Instance?.PingOnFirstRun(StartStep.DownloadFailed);
            }
            else
            {
                var digest = Task.Run(() => MyUtil.md5file(part));
                yield return Wait.Until(() => digest.IsCompleted);
                if (digest.Result == md5)
                {
                    File.Move(part, path, overwrite: true);
                    Signal(NotiConst.UPDATE_DOWNLOAD, path);
                    yield break;
                }
            }

            ContentRepair.Discard(part);
            if (attempt > Retries)
                break;
            if (request.Failed)
            {
                Loger.infoSendSocket($"==下载文件失败自动尝试=={url}     尝试次数:{attempt}");
                yield return Pause;
            }
            else
            {
                Loger.InfoErr("==MD5比较失败重新下载==" + path);
            }
        }
        Signal(NotiConst.UPDATE_ERROR, path);
    }

    private void Signal(string name, object? param)
    {
        func?.Invoke(new NotiData(name, param));
        facade.SendMessageCommand(name, param);
    }
}
