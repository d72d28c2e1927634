/*
 * Compares a sub-package's local list with the server's, has the files that differ downloaded, and
 * then stores the server's list as the local one. Run takes the local list from the data root or
 * else from the package, and only then fetches the server's. The steps hand both texts on through
 * localList and serverList, so their order matters and an instance serves one check.
 */
using System.Collections;
using System.Text;
using Engine.Web;

/// <summary>Brings one sub-package up to date: a folder of content with its own plain-text list, "files.txt".</summary>
internal sealed class SubPackageCheck(StartLogic launcher, string name)
{
    private const float LongestPauseSeconds = 30;
    private const int TimeoutSeconds = 10;

    private readonly string listName = name + "/files.txt";
    /// <summary>
    /// Single quotes are dropped before the escaping, so '1.2.3' in quotes gives "/v1.2.3".
    /// </summary>
    private readonly string versionFolder = "/v" + Uri.EscapeDataString(PlatformData.vesion.version.Replace("'", ""));
    /// <summary>
    /// Taken once, so that the list and the files of one check carry the same query.
    /// </summary>
    private readonly string query = "?v=" + ContentAddress.Stamp();

    private string localList = "";
    private string serverList = "";

    private string ListPath => MyUtil.DataPath + listName;

    /// <summary>Writes paths, a line each, to "savedown.txt" below <paramref name="dataPath"/>.</summary>
    public static void SaveTextDownList(string dataPath, IEnumerable<string> downloadFiles) =>
        AtomicFile.WriteAllText(dataPath + "savedown.txt", string.Concat(downloadFiles.Select(path => path + "\n")));

    public IEnumerator Run()
    {
        // The name comes from the caller and becomes part of a path that is read and written, so
        // it is checked before its first use.
        ContentFile.RequireInsideDataRoot("/" + listName);
        if (File.Exists(ListPath))
            localList = File.ReadAllText(ListPath);
        else
            yield return CkFirstDonwFile();
        yield return DonwOutFile();

        var downNowFile = serverList == localList ? [] : CheckDonwList(localList, serverList);
        if (downNowFile.Count > 0)
        {
            CoreMgr.events.DispatchEvent(EventMsg.CHECK_DOWN_START, true);
            yield return new DownloadLoop(launcher, downNowFile).RunDonwn();
        }
        else
        {
            Loger.infoSendSocket("===DOWN_OK===");
            CoreMgr.events.DispatchEvent(EventMsg.DOWN_OK, name);
        }
        // This comes after the download loop, so a check that stops or throws earlier leaves the
        // old list to be compared again. A packaged list that equals the server's is stored too,
        // as long as the data root has none.
        if (serverList != localList || !File.Exists(ListPath))
            AtomicFile.WriteAllText(ListPath, serverList);
    }

    /// <summary>Takes the packaged list as the local one. Without it, everything on the server's list is new.</summary>
    private IEnumerator CkFirstDonwFile() => PackagedContent.Read(
        listName, bytes => localList = Encoding.UTF8.GetString(bytes), _ => Loger.infoRoleMess("===正在下载远程文件===="));

    /// <summary>Fetches the server's list, however long that takes. After a failed fetch, all of it counts as new.</summary>
    private IEnumerator DonwOutFile()
    {
        string webfile = $"{ContentAddress.PrimaryRoot}{versionFolder}/{ContentAddress.EscapePath(listName)}{query}";
        // The pauses last 1, 2, 4, 8, 16 and then 30 seconds each.
        for (float pause = 1; ; pause = Math.Min(pause * 2, LongestPauseSeconds))
        {
            using var request = WebRequest.Get(webfile);
            request.Timeout = TimeoutSeconds;
            yield return request.Send();
            if (!request.Failed)
            {
                serverList = request.Text;
                Loger.infoRoleMess("远程文件:" + serverList);
                yield break;
            }
            Loger.infoRoleMess("===正在下载远程文件====");
            localList = "";
            yield return Wait.RealSeconds(pause);
        }
    }

    private List<DownloadEntry> CheckDonwList(string ckfile, string newfile)
    {
        var files = ContentFile.AllOf(newfile);
        files.ForEach(file => file.CreateFolder());
        var downCheckFile = ReadDigests(ckfile);
        string folder = $"{versionFolder}/{AppConst.AssetDir}";
        // Without a single local digest every entry stays, even one whose file is already on disk;
        // otherwise IsNeeded decides.
        var downNowFile = files
            .Select(file => new DownloadEntry(
                file,
                file.AddressUnder(ContentAddress.PrimaryRoot + folder) + query,
                file.AddressUnder(ContentAddress.OriginRoot + folder) + query))
            .Where(entry => downCheckFile.Count == 0 || IsNeeded(entry, downCheckFile))
            .ToList();
        WorldMgr.TopByte = downNowFile.Sum(entry => entry.File.Size);
        Loger.infoRoleMess("下载数量:" + downNowFile.Count);
        return downNowFile;
    }

    // A damaged local list only costs downloads; refusing it would block the sub-package for good.
    private static Dictionary<string, string> ReadDigests(string list)
    {
        var digests = new Dictionary<string, string>();
        foreach (string line in list.Split('\n'))
        {
            // A line "a/b|1f|20" gives the digest 1f for a/b. Lines without a "|" are skipped, and
            // the first of two equal paths counts.
            if (line.Split('|', StringSplitOptions.TrimEntries) is [var path, var md5, ..])
                digests.TryAdd(path, md5);
        }
        Loger.Info("读取本地版本数据:" + digests.Count);
        return digests;
    }

    private static bool IsNeeded(DownloadEntry entry, Dictionary<string, string> downCheckFile)
    {
        var file = entry.File;
        Loger.infoSocket("比较文件:" + entry.PrimaryUrl);
        if (File.Exists(file.LocalPath))
            return !file.IsCurrent;

        // A file that is not on disk is still passed over when the local list holds the server's
        // digest for it.
        bool isListed = downCheckFile.TryGetValue(file.ResPath, out string? md5);
        if (md5 == file.Md5)
            return false;
        Loger.Info((isListed ? "需要更新的文件: " : "没有找到本地文件需要更新: ") + file.ResPath);
        return true;
    }
}
