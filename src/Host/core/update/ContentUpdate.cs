using System.Collections;
using Tepralo;

/// <summary>One patch: compares the data root with the server's list, downloads what differs and records the version.</summary>
internal sealed class ContentUpdate(StartLogic launcher, ContentVersion version)
{
    private readonly string weburl = $"{ContentAddress.PrimaryRoot}{version.Folder}/{AppConst.AssetDir}";
    private readonly string weburl2 = $"{ContentAddress.OriginRoot}{version.Folder}/{AppConst.AssetDir}";
    private readonly List<DownloadEntry> downNowFile = [];

    /// <summary>The reference digests of the stored list, which describes the packaged files, by path.</summary>
    private readonly Dictionary<string, string> downCheckFile = [];
    private FilesCfg? oFiles;

    /// <summary>Whether the data root now holds the server's version. When a run ends without it, the box is showing.</summary>
    public bool IsComplete { get; private set; }

    public IEnumerator Run()
    {
        string listAddress = $"{weburl}/{FilesCfg.FileName}?v={ContentAddress.Stamp()}";
        Loger.Info("-------下载最新版本号-------");
        Loger.Info("LoadUpdate----------------------------->>>" + listAddress);

        yield return ReadStoredList();
        if (oFiles is null)
            yield break;
        launcher.ShowProgress(79);

        FilesCfg? newFiles = null;
        yield return new RetryingGet(listAddress)
        {
            Accept = answer => (newFiles = FilesCfg.FromBytes(answer.Data, AppConst.md5Pass)) is not null,
            IsTraced = true,
        }.Run();
        if (newFiles is null)
        {
            launcher.PingWhenNew(StartStep.RemoteListFailed);
            launcher.ShowWarnBox(StartLogic.GetLanguange(LauncherText.UpdateFailed));
            yield break;
        }
        launcher.Ping(StartStep.RemoteListRead);
        launcher.ShowProgress(80);

        yield return CheckDonwFile(oFiles, newFiles);
        yield return Download();
        RecordVersion(oFiles);
    }

    private static string GetReadLanguang() => TepraloSDKTool.GetLocalLanguange() switch
    {
        "zh_CN" => "游戏即将准备完毕",
        "zh_HK" or "zh_TW" => "遊戲即將準備完畢",
        _ => "We are almost ready, wait",
    };

    private IEnumerator ReadStoredList()
    {
        oFiles = LocalContent.ReadList();
        if (oFiles is null)
        {
            yield return PackagedContent.Read(
                FilesCfg.FileName, bytes => oFiles = FilesCfg.FromBytes(bytes, AppConst.md5Pass), Loger.InfoErr);
        }
        if (oFiles is null)
        {
            OnUpdateFailed("assect:====================files.byte");
            Loger.InfoErr($"  files 不存在 ：{MyUtil.AppContentPath()}{FilesCfg.FileName}");
            launcher.PingWhenNew(StartStep.StoredListFailed);
        }
    }

    private void OnUpdateFailed(string file)
    {
        Loger.Error("------更新失败-------" + file);
        CoreMgr.events.DispatchEvent(NotiConst.UPDATE_MESSAGE, "更新失败!>" + file);
        launcher.ShowWarnBox(StartLogic.GetLanguange(LauncherText.UpdateFailed));
    }

    private IEnumerator CheckDonwFile(FilesCfg old, FilesCfg newFiles)
    {
        var files = ContentFile.AllOf(newFiles);
        foreach (var item in old.items)
            downCheckFile[item.respath] = item.pmd5;

        LocalContent.IsUnfinished = true;
        foreach (var file in files.Where(file => !file.IsCurrent))
        {
            file.CreateFolder();
            bool isNewPath = downCheckFile.TryAdd(file.ResPath, file.ReferenceDigest);
            if (isNewPath)
                Loger.Info("没有找到本地文件需要更新:" + file.ResPath);

            if (isNewPath || downCheckFile[file.ResPath] != file.ReferenceDigest || file.IsReadFromDataRootOnly)
                downNowFile.Add(new DownloadEntry(file, file.AddressUnder(weburl), file.AddressUnder(weburl2)));
            else
                LocalContent.Delete(file.LocalPath); // The packaged copy is the right one, and this would hide it.
        }
        yield return Wait.EndOfFrame;
        Loger.InfoErr("======需要下载文件====" + downNowFile.Count);
    }

    private IEnumerator Download()
    {
        long topBytes = downNowFile.Sum(entry => entry.File.Size);
        Loger.Info("读取本地版本数据===========:" + downCheckFile.Count);
        Loger.infoRoleMess($"下载总大小:{topBytes}   更新文件:{downNowFile.Count}   比较文件:{downCheckFile.Count}");
        WorldMgr.TopByte = topBytes;
        launcher.PingWhenNew(StartStep.DownloadListReady);
        launcher.ShowProgress(82);
        launcher.HideLoad();
        DonwMessBoxCtrl.Instance.CallBack = null;
        launcher.GetDonwPanel().SceneObject.SetActive(true);

        if (downNowFile.Count == 0)
        {
            CoreMgr.events.DispatchEvent(EventMsg.ON_LOAD_PROGRESS, 0.96);
            (WorldMgr.downTopByte2, WorldMgr.TopByte) = (99, 100);
            yield return Wait.Seconds(1);
        }
        WorldMgr.loadingBaiFenbi = StartLogic.GetLanguange(LauncherText.Preparing);
        yield return new DownloadLoop(launcher, downNowFile).RunDonwn();

        launcher.PingWhenNew(StartStep.DownloadsEnded);
        WorldMgr.loadingBaiFenbi = StartLogic.GetLanguange(LauncherText.Downloaded);
        WorldMgr.loadingDonwMsg = "";
        yield return Wait.Seconds(0.3f);
        WorldMgr.loadingBaiFenbi = GetReadLanguang() + "...";
    }

    private void RecordVersion(FilesCfg storedList)
    {
        // The stored list stays the package's: it is what tells which bundles need no download.
        LocalContent.WriteList(storedList);
        launcher.WriteAllTestVersion(LocalContent.RecordPath, PlatformData.vesion);
        LocalContent.IsUnfinished = false;
        IsComplete = true;
        launcher.PingWhenNew(StartStep.VersionRecorded);
        launcher.Ping(launcher.isNew ? StartStep.UpdatedWhenNew : StartStep.Updated);
    }
}
