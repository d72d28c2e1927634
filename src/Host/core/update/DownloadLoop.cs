using System.Collections;

/// <summary>Fetches queued files one after another. It skips none: a file that fails waits for the player.</summary>
internal sealed class DownloadLoop(StartLogic launcher, IReadOnlyList<DownloadEntry> downNowFile)
{
    private const int PrimaryRetries = 3;
    private const int OriginRetries = 5;

    private int donwNowIndex;
    private bool nowDonwOk;
    private string? failure;

    private static string Caption => StartLogic.GetLanguange(LauncherText.Downloading);

    private static string FinishedListPath => MyUtil.DataPath + "downCheckOk.txt";

    public IEnumerator RunDonwn()
    {
        WorldMgr.downTopByte = 0;
        if (downNowFile.Count > 0)
        {
            ShowStart();
            while (donwNowIndex < downNowFile.Count)
            {
                yield return RunDonwnNow(downNowFile[donwNowIndex]);
                File.AppendAllText(FinishedListPath, downNowFile[donwNowIndex++].File.ResPath + "\n");
                ShowFinishedFile();
            }
            yield return Wait.Seconds(2);
        }
        yield return Wait.EndOfFrame;

        Loger.infoSendSocket("==============DOWN_OK=================");
        CoreMgr.events.DispatchEvent(EventMsg.ON_LOAD_PROGRESS, 0.95);
        LocalContent.Delete(FinishedListPath);
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerator RunDonwnNow(DownloadEntry entry)
    {
        while (true)
        {
            yield return Fetch(entry, entry.PrimaryUrl, PrimaryRetries);
            if (nowDonwOk)
                yield break;

            Loger.Error("======下载失败===继续下载====" + entry.PrimaryUrl);
            if (failure == "")
            {
                yield return Fetch(entry, entry.OriginUrl, OriginRetries);
                if (nowDonwOk)
                    yield break;
                failure = StartLogic.GetLanguange(LauncherText.UpdateFailed) + failure;
            }

            bool isConfirmed = false;
            launcher.ShowWarnBox(failure!, false, () => isConfirmed = true);
            yield return Wait.Until(() => isConfirmed);
        }
    }

    private IEnumerator Fetch(DownloadEntry entry, string address, int retries)
    {
        failure = null;
        using var download = HotfixUpdateManager.Instance.DownloadFile(
            address, entry.OriginUrl, entry.File.LocalPath, entry.File.Md5,
            (isInPlace, message) => (nowDonwOk, failure) = (isInPlace, message), retries);
        while (failure is null)
            yield return Wait.EndOfFrame;
        if (!nowDonwOk)
            launcher.PingWhenNew(StartStep.DownloadFailed);
    }

    private void ShowStart()
    {
        (WorldMgr.downTopByte2, WorldMgr.TopByte) = (0, downNowFile.Count);
        WorldMgr.loadingBaiFenbi = "";
        WorldMgr.loadingDonwMsg = $"{Caption}     0 / {downNowFile.Count}      1%";
        var downPanel = launcher.GetDonwPanel();
        downPanel.ResetValue();
        downPanel.Run();
    }

    private void ShowFinishedFile()
    {
        int count = downNowFile.Count;
        float percent = MathF.Ceiling((float)donwNowIndex / count * 100);
        WorldMgr.downTopByte2 = donwNowIndex;
        WorldMgr.loadingDonwMsg = $"{Caption}    {donwNowIndex}/{count}      {percent}%";
    }
}
