using System.Text;
using System.Text.Json;

// The update from one archive that is published in parts.
public sealed partial class HotfixUpdateManager
{
    public static string ZipPass => Settings.Current.ZipPass;

    public static string TargetDirectory => Application.DataPath;

    public static string UnzipTargetDirectory => Application.DataPath;

    /// <summary>Fetches a description and the parts that are still missing, then unpacks the archive and deletes it.</summary>
    public void HotfixUpdate(string json_url) => PushDownloadTask(new HotfixUpdateDownloadTask(json_url)
    {
        timeOut = 5,
        TryTimes = 2,
        OnError = OnRequestError,
        OnSuccess = (_, body) =>
            SplitPackageDownload.Start(this, json_url[..json_url.LastIndexOf('/')], Encoding.UTF8.GetString(body)),
    });

    public bool NeedHotfixUpdate() => true;

    /// <summary>Whether a saved state is missing, or belongs to another archive than the description.</summary>
    public bool NeedReupdate(HotfixUpdateJsonConfig? old, HotfixUpdateJsonConfig @new)
    {
        var anyCase = StringComparer.OrdinalIgnoreCase;
        return old is null || !anyCase.Equals(old.file, @new.file) || old.filesize != @new.filesize
            || !old.subfiles.Select(part => part.md5).SequenceEqual(@new.subfiles.Select(part => part.md5), anyCase);
    }

    public void SaveAndFlushConfig(string cfgFile, HotfixUpdateJsonConfig config) =>
        AtomicFile.WriteAllText(cfgFile, JsonSerializer.Serialize(config, RecordJson.Shared.HotfixUpdateJsonConfig));

    public bool IsAllFileDownloadedAndValid(HotfixUpdateJsonConfig config, HotfixUpdateDownloadTask task) =>
        config.subfiles.All(part => part.status) && task.TargetFile is { } file && SplitPackageDownload.Matches(file, config);

    public void OnRequestError(HotfixUpdateDownloadTask task, string error)
    {
        if (task.TryTimes <= 0)
            Log.Info("错误！！！尝试次数已用尽!");
        Log.Info(error);
    }

    /// <summary>Unpacks the archive, and deletes it if every entry could be written.</summary>
    public void OnDownloadComplete(string targetFile)
    {
        Log.Info("下载全部完成 " + targetFile);
        StartRoutine(HotfixUpdateUnZipper.Process(
            targetFile,
            UnzipTargetDirectory,
            ZipPass,
            OnPreProcess: _ => true,
            OnProcessed: path => Log.Info("解压子文件 " + path),
            OnError: message => Log.Info("解压缩错误：" + message),
            OnComplete: () =>
            {
                Log.Info("删除文件 " + targetFile);
                File.Delete(targetFile);
                Log.Info("解压完毕");
            }));
    }
}
