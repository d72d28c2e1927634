/*
 * Brings the data root into line with the running build, as a coroutine that the launcher steps
 * through. Run first compares the build version on disk with the application's, and a difference
 * clears the local cache. If the content then does not count as installed, FistLoadConfig reads
 * the packaged file list, removes outdated local files, extracts those that can be read only from
 * the data root, and writes the list last. Run also sets the first-load flags on the launcher and
 * WorldMgr.
 */
using System.Collections;
using System.Text;

/// <summary>Decides whether the data root can be trusted, and puts the packaged content there when it cannot.</summary>
internal sealed class ContentInstaller(StartLogic launcher)
{
    // The file list goes first: without it, a wipe that was cut short is taken up again.
    private static readonly string[] CachedFiles =
    [
        FilesCfg.FileName, LocalContent.RecordName, "StreamingAssets.manifest", "StreamingAssets", "effect.vantar3d",
        "item.vantar3d", "monster.vantar3d", "prefab.vantar3d", "tp.vantar3d", "shadow.vantar3d", "uieffect.vantar3d",
    ];

    private static readonly string[] CachedFolders =
    [
        "lua", "ui", "dragon", "animation", "config", "effect", "item", "json", "map", "music", "orderresources", "role",
        "roleres", "tp", "uirole",
    ];

    private bool isWhole = true;

    public IEnumerator Run()
    {
        launcher.isFistLoad = false;
        // Must be worked out before CheckBuildVersion, which writes the version file whose absence
        // is tested here.
        launcher.isNew = File.Exists(LocalContent.ListPath) && !File.Exists(LocalContent.BuildVersionPath);
        yield return ReadBuildVersion();
        // Comes before the installed check, because a changed build deletes the local file list.
        CheckBuildVersion();

        if (!LocalContent.IsInstalled)
        {
            launcher.isFistLoad = true;
            if (File.Exists(LocalContent.FirstRunMarkPath))
                WorldMgr.isFirstLoad = false;
            yield return FistLoadConfig();
        }

        // The saved mark outranks isNew: with it, both flags end up false even if the content was
        // just installed. It is copied to a file, which the branch above reads on a later install.
        if (Preferences.HasKey(StartLogic.PingMark(StartStep.FunnelEnd)))
        {
            AtomicFile.WriteAllText(LocalContent.FirstRunMarkPath, "1");
            WorldMgr.isFirstLoad = launcher.isFistLoad = false;
        }
        else if (launcher.isNew)
        {
            WorldMgr.isFirstLoad = launcher.isFistLoad = true;
        }
    }

    private static void DelAllLocal()
    {
        foreach (string file in CachedFiles)
            LocalContent.Delete(MyUtil.DataPath + file);
        foreach (string folder in CachedFolders.Select(name => MyUtil.DataPath + name).Where(Directory.Exists))
            ABMgr.DeleteDir(folder);
        Preferences.DeleteKey(StartLogic.NewAppOfferTime);
        Loger.InfoErr("==========VANTAR版本号不一致清理本地缓存============");
    }

    private IEnumerator ReadBuildVersion()
    {
        launcher.buindVerison = "";

        // Not the launcher's own mode: a restart in Debug passes through Editor, and must not look like another build.
        if (AppConst.WorkMode != WorkModeDef.Editor)
        {
            // The byte order mark is stripped here because Trim does not count it as white space,
            // and the version comparison would then fail.
            yield return PackagedContent.Read(
                LocalContent.BuildVersionName,
                bytes => launcher.buindVerison = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'),
                error => Loger.InfoErr($"{MyUtil.AppContentPath()}{LocalContent.BuildVersionName}====== Error:{error}"),
                timeoutSeconds: 3);
        }
        // Still empty in the Editor work mode and after a failed read, so the application's own
        // version stands in.
        if (launcher.buindVerison == "")
            launcher.buindVerison = Application.Version;
    }

    private void CheckBuildVersion()
    {
        string path = LocalContent.BuildVersionPath;
        // A version that cannot be read only invalidates the content, a different one wipes the
        // cache, and an equal one returns without writing. Both sides are trimmed, so a trailing
        // line break makes no difference.
        if (LocalContent.Read(path, File.ReadAllText) is not { } lastBuild)
            LocalContent.Invalidate();
        else if (lastBuild.Trim() != launcher.buindVerison.Trim())
            DelAllLocal();
        else
            return;
        // Written after the wipe: if that is cut short, the old version is still on disk and the
        // next launch finds the difference again.
        AtomicFile.WriteAllText(path, launcher.buindVerison);
    }

    /// <summary>Makes the data root hold exactly the packaged version.</summary>
    private IEnumerator FistLoadConfig()
    {
        Loger.Info($"infile:{MyUtil.AppContentPath()}{FilesCfg.FileName}");
        Loger.Info("outfile:" + LocalContent.ListPath);
        byte[] listBytes = [];
        yield return PackagedContent.Read(
            FilesCfg.FileName, bytes => listBytes = bytes, error => Loger.InfoErr("======infile www.isNetworkError:" + error));
        // Throws on an unreadable list before anything in the data root has been deleted.
        var files = ContentFile.AllOf(FilesCfg.FromBytes(listBytes, AppConst.md5Pass)
            ?? throw new InvalidDataException("The application's file list cannot be read."));

        LocalContent.Invalidate();
        LocalContent.Delete(LocalContent.RecordPath);
        yield return Wait.EndOfFrame;

        // Files that are already current are left alone, so a repeated run handles only the rest.
        foreach (var file in files.Where(file => !file.IsCurrent))
        {
            // A bundle left by a patch or another build would hide the packaged one.
            LocalContent.Delete(file.LocalPath);
            // The other files are just deleted locally, since the packaged copy can serve them.
            if (file.IsReadFromDataRootOnly)
                yield return Extract(file);
        }

        LocalContent.IsUnfinished = !isWhole;
        // Written once the loop is done; sooner, an interrupted run would leave a list naming
        // files that were not extracted yet.
        AtomicFile.WriteAllBytes(LocalContent.ListPath, listBytes);
        Loger.Info("======ok outfile:" + LocalContent.ListPath);
        launcher.SetShowLoadText(" ");
    }

    private IEnumerator Extract(ContentFile file)
    {
        yield return PackagedContent.Read(
            file.ResPath[1..],
            bytes => AtomicFile.WriteAllBytes(file.LocalPath, bytes),
            _ => Loger.InfoErr("首次释放没找到对应文件:" + file.ResPath));
        // Checks the file itself after the read, so a failed or incomplete extraction counts. One
        // such file keeps the flag false to the end, and the install is then marked unfinished
        // while the remaining files are still extracted.
        isWhole &= file.IsCurrent;
    }
}
