using System.Collections;
using Engine.Web;

namespace Kestrune;

/// <summary>The framework manager that brings the content up to date and then starts the scripts.</summary>
[LuaExport]
public sealed partial class GameManager : Manager
{
    public static GameManager? ins;

    private readonly TipRotation tips = new(tip => Launcher.SetLoadTips(tip));

    /// <summary>The sub-packages that wait for their check.</summary>
    private readonly Queue<string> subPackages = [];

    /// <summary>The sub-package checked last.</summary>
    private string? ckdonwfile;

    /// <summary>Whether an update or a sub-package check is running. Only one may change the data root at a time.</summary>
    private bool isBusy;

    private static StartLogic Launcher => StartLogic.Instance;

    /// <summary>Starts the update, in place of one that is running, and closes the scripts' state until it ends.</summary>
    public void CheckExtractResource()
    {
        CloseLua();
        StopUpdate();
        isBusy = true;
        StartRoutine(UpdateThenCheckSubPackages(), Launcher.Fail);
    }

    /// <summary>Brings a sub-package up to date. The outcome arrives as "DOWN_OK" or "CHECK_DOWN_START".</summary>
    public void SetCheckDonw(string url, bool isDown = false)
    {
        if (!StartLogic.UsesServer)
        {
            CoreMgr.events.DispatchEvent(EventMsg.DOWN_OK, url);
            return;
        }
        subPackages.Enqueue(url);
        if (!isBusy)
            StartRoutine(CheckSubPackages());
    }

    /// <summary>A routine that fetches an address in up to four attempts, less <paramref name="time"/>.</summary>
    public IEnumerator CheckHttpRequestrian(string http, Action? FailCall, Action<WebRequest>? SucessCall, int time = 0) =>
        new RetryingGet(http, time) { OnFailure = FailCall, OnSuccess = SucessCall, IsTraced = true }.Run();

    /// <summary>Ends the update, the script start and the sub-package checks, wherever they are.</summary>
    internal void StopUpdate()
    {
        StopAllRoutines();
        subPackages.Clear();
        isBusy = false;
    }

    protected override void Awake()
    {
        ins = this;
        Init();
    }

    private void Init()
    {
        Persist(SceneObject);
        CheckExtractResource();
        Screen.KeepAwake = true;
        Application.TargetFrameRate = AppConst.GameFrameRate;
    }

    private IEnumerator UpdateThenCheckSubPackages()
    {
        if (!LoadSoundTable())
            yield break;
        tips.CheckShowTips();
        Launcher.ShowProgress(75);
        Loger.Info("-------开始释放资源----------");
        if (!File.Exists(LocalContent.RecordPath))
            yield return OnExtractResource();
        yield return OnUpdateResource();
        yield return CheckSubPackages();
    }

    /// <summary>Returns false when the table is damaged, in which case the launcher has been asked to repair it.</summary>
    private static bool LoadSoundTable()
    {
        try
        {
            Config.gameSound = new T_gameSoundMgr();
            Config.gameSound.GetReadConfig();
            AudioManager.instance.OrNull()?.InitAudioPathDict();
        }
        catch (InvalidDataException damage)
        {
            Launcher.Repair.Begin(damage.Message);
            return false;
        }
        return true;
    }

    private static IEnumerator OnExtractResource()
    {
        Launcher.isChecReload = false;
        DonwMessBoxCtrl.Instance.CallBack = null;
        yield return Wait.EndOfFrame;
        Loger.Info("-------首次释放资源完毕----------");
    }

    private IEnumerator OnUpdateResource()
    {
        if (!StartLogic.UsesServer)
            return IntLua(false);

        var local = ContentVersion.Parse(PlatformData.curVer);
        var remote = ContentVersion.Parse(PlatformData.vesion.version);
        Launcher.PingWhenNew(StartStep.ComparingVersions);
        Launcher.ShowProgress(78);

        bool canPatch = remote.CanPatch(local);
        bool isPatchOffered = canPatch && (remote.Patch > local.Patch || Launcher.isNew);
        return (isPatchOffered ? ContentStep.Patch : Launcher.Repair.ForUnfinishedUpdate(canPatch)) switch
        {
            ContentStep.Patch => Patch(remote),
            ContentStep.Reinstall => Reinstall(),
            _ => RunAsIs(canPatch),
        };
    }

    private IEnumerator RunAsIs(bool canPatch)
    {
        if (!canPatch)
            Launcher.ShowProgress(100);
        return IntLua(false);
    }

    private static IEnumerator Reinstall()
    {
        yield return Wait.EndOfFrame;
        Launcher.Repair.Begin("The last update was not finished.");
    }

    private IEnumerator Patch(ContentVersion version)
    {
        if (!Launcher.isNew)
            Launcher.Ping(StartStep.UpdateNeeded);
        var update = new ContentUpdate(Launcher, version);
        yield return update.Run();

        // The table was read before the patch, which may have changed it.
        if (!update.IsComplete || !LoadSoundTable())
            yield break;
        yield return IntLua(true);
        SetNewVsion();
    }

    private static void SetNewVsion() => PlatformData.curVer = PlatformData.vesion.version;

    private IEnumerator CheckSubPackages()
    {
        isBusy = true;
        while (subPackages.TryDequeue(out string? name))
        {
            ckdonwfile = name;
            yield return StartRoutine(new SubPackageCheck(Launcher, name).Run(), failure => SubPackageFailed(name, failure));
        }
        isBusy = false;
    }

    /// <summary>
    /// The scripts wait for the outcome of a check, and a download loop may have told them that it began: the box says why
    /// it stopped, a full disk say, and its button checks the sub-package again.
    /// </summary>
    private void SubPackageFailed(string name, Exception failure)
    {
        Loger.Error($"The sub-package \"{name}\" cannot be checked: {failure.Message}");
        Launcher.ShowWarnBox(StartLogic.FailureText(FailureReason.Of(failure)), false, () => SetCheckDonw(name));
    }
}
