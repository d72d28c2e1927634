using System.Text.Json;

/// <summary>One run that fetches a split archive's missing parts into their places, and keeps its resume file current.</summary>
internal sealed class SplitPackageDownload(HotfixUpdateManager manager, HotfixUpdateJsonConfig config, FileStream target)
{
    private const int TimeoutSeconds = 10, Retries = 3;

    private readonly string resumePath = target.Name + ".hf";
    private int pending;

    /// <summary>A description that is faulty or names a file outside the target folder costs an error line.</summary>
    public static void Start(HotfixUpdateManager manager, string folderUrl, string description)
    {
        FileStream? target = null;
        try
        {
            var config = HotfixUpdateJsonConfig.FromJson(description);
            var path = PathUtil.Inside(HotfixUpdateManager.TargetDirectory, config.file ?? "");
            target = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
            new SplitPackageDownload(manager, config, target).Run(folderUrl);
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            target?.Dispose();
            Log.Error("The split package cannot be fetched: " + failure.Message);
        }
    }

    /// <summary>Whether the file is the whole archive that the description names.</summary>
    public static bool Matches(FileStream file, HotfixUpdateJsonConfig config)
    {
        file.Position = 0;
        return MD5Hash.Verify(file, config.md5);
    }

    private void Run(string folderUrl)
    {
        // An earlier run may have ended between the last part and the last unpacked entry.
        if (target.Length == config.filesize && Matches(target, config))
        {
            Complete();
            return;
        }

        // Parts that are all there have just failed the digest, so they count for nothing.
        var old = ReadResumeFile();
        var resumes = !manager.NeedReupdate(old, config)
            && target.Length == config.filesize
            && old!.subfiles.Any(part => !part.status);
        for (var i = 0; i < config.subfiles.Length; i++)
            config.subfiles[i].status = resumes && old!.subfiles[i].status;
        manager.SaveAndFlushConfig(resumePath, config);
        target.SetLength(config.filesize);

        pending = 1;
        var offset = 0;
        foreach (var part in config.subfiles)
        {
            if (!part.status)
                Fetch($"{folderUrl}/{part.name}", part, offset);
            offset += part.size;
        }
        CloseIfLast();
    }

    private HotfixUpdateJsonConfig? ReadResumeFile()
    {
        try
        {
            return HotfixUpdateJsonConfig.FromJson(UtilityFile.ReadFile(resumePath));
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            return null;
        }
    }

    private void Fetch(string url, HotfixUpdateSubfile part, int offset)
    {
        pending++;
        manager.PushDownloadTask(new HotfixUpdateDownloadTask(url, target, offset)
        {
            timeOut = TimeoutSeconds,
            ContentLength = part.size,
            MD5 = part.md5,
            TryTimes = Retries,
            OnError = OnError,
            OnSuccess = (task, _) => OnPart(task, part),
        });
    }

    private void OnError(HotfixUpdateDownloadTask task, string error)
    {
        manager.OnRequestError(task, error);
        if (task.TryTimes <= 0)
            CloseIfLast();
    }

    private void OnPart(HotfixUpdateDownloadTask task, HotfixUpdateSubfile part)
    {
        try
        {
            Log.Info("下载成功 " + task.Url);
            part.status = true;
            if (manager.IsAllFileDownloadedAndValid(config, task))
                Complete();
            else
                manager.SaveAndFlushConfig(resumePath, config);
        }
        finally
        {
            CloseIfLast();
        }
    }

    private void Complete()
    {
        File.Delete(resumePath);
        target.Dispose();
        manager.OnDownloadComplete(target.Name);
    }

    /// <summary>However the run ends, the next one must be able to open the file.</summary>
    private void CloseIfLast()
    {
        if (--pending == 0)
            target.Dispose();
    }
}
