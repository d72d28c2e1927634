using System.Collections;
using System.Runtime.ExceptionServices;

/// <summary>Fetches queued files one after another. It skips none: a file that fails waits for the player.</summary>
internal sealed class DownloadLoop(StartLogic launcher, IReadOnlyList<DownloadEntry> downNowFile)
{
    private const int PrimaryRetries = 3;
    private const int OriginRetries = 5;

    private int donwNowIndex;
    private FetchEnd fetchEnd;

    /// <summary>The downloader's text for the player, empty when it has none.</summary>
    private string message = "";

    /// <summary>How the fetch of the current file ended.</summary>
    private enum FetchEnd
    {
        /// <summary>The downloader has not answered yet.</summary>
        Pending,

        /// <summary>The file is written where it belongs, with the right MD5.</summary>
        InPlace,

        /// <summary>Every attempt failed; another address may yet give the file.</summary>
        AttemptsUsedUp,

        /// <summary>The downloader has a text for the player, such as that the server has no such file.</summary>
        Refused,
    }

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
            if (fetchEnd == FetchEnd.InPlace)
                yield break;

            Loger.Error("======下载失败===继续下载====" + entry.PrimaryUrl);
            if (fetchEnd == FetchEnd.AttemptsUsedUp)
            {
                yield return Fetch(entry, entry.OriginUrl, OriginRetries);
                if (fetchEnd == FetchEnd.InPlace)
                    yield break;
                message = StartLogic.GetLanguange(LauncherText.UpdateFailed) + message;
            }

            bool isConfirmed = false;
            launcher.ShowWarnBox(message, false, () => isConfirmed = true);
            yield return Wait.Until(() => isConfirmed);
        }
    }

    private IEnumerator Fetch(DownloadEntry entry, string address, int retries)
    {
        fetchEnd = FetchEnd.Pending;
        using var download = HotfixUpdateManager.Instance.Download(
            address, entry.OriginUrl, entry.File.LocalPath, entry.File.Md5,
            (isInPlace, text) => (fetchEnd, message) = (EndOf(isInPlace, text), text), retries);
        while (fetchEnd == FetchEnd.Pending)
            yield return Wait.EndOfFrame;
        if (fetchEnd != FetchEnd.InPlace)
            launcher.PingWhenNew(StartStep.DownloadFailed);

        // A full disk, say, which no other address or retry would mend: start-up ends with the reason.
        if (download.Failure is { } failure)
            ExceptionDispatchInfo.Throw(failure);
    }

    private static FetchEnd EndOf(bool isInPlace, string text) =>
        isInPlace ? FetchEnd.InPlace : text == "" ? FetchEnd.AttemptsUsedUp : FetchEnd.Refused;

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
