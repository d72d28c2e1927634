using System.Collections;
using Engine.UI;
using Kestrune;
using Tepralo;

/// <summary>One run of the launcher's start-up routine, from the state of the data root to the start of the framework.</summary>
internal sealed class StartUpRun(StartLogic launcher)
{
    /// <summary>The server's version record.</summary>
    private Vesion? webJson;

    public IEnumerator Run()
    {
        launcher.ShowProgress(10);
        launcher.debug.OrNull()?.Close();
        yield return new ContentInstaller(launcher).Run();
        SettleVersionRecord();
        yield return Wait.EndOfFrame;

        if (StartLogic.UsesServer)
        {
            yield return FetchRemoteRecord();
            if (webJson is null)
            {
                launcher.Ping(StartStep.NoRemoteRecord);
                launcher.ShowWarnBox(StartLogic.GetLanguange(LauncherText.NoVersionRecord));
                yield break;
            }
            Loger.Info($"Remote version {webJson.version}, local version {PlatformData.curVer}, store {webJson.downUrlforAnd}");
        }

        yield return LoadManifest();
        launcher.ShowProgress(70);
        AppConst.isLoadCDN = PlatformData.vesion.isCDN;
        Log.Info($"CDN {AppConst.isLoadCDN}, work mode {StartLogic.WorkMode} (record: {PlatformData.vesion.WorkMode}), "
            + $"content from {AppConst.UpdataWeb}, records from {AppConst.UpdataJson}");
        launcher.CheckVesrsion(launcher.LocalNode.version, PlatformData.vesion.version);
        yield return StartFramework();

        Logger.EnableLog = StartLogic.WorkMode != WorkModeDef.Release;
        InitFontCustom();
        launcher.UploadErrorLines();
    }

    private void SettleVersionRecord()
    {
        launcher.LocalNode = Vesion.FromJson(PackagedContent.ReadText(LocalContent.RecordName));
        if (!File.Exists(LocalContent.RecordPath))
        {
            launcher.CheckWorkMode(launcher.LocalNode.WorkMode);
            launcher.WriteAllTestVersion(LocalContent.RecordPath, launcher.LocalNode);
        }

        var record = Vesion.FromJson(File.ReadAllText(LocalContent.RecordPath));
        if (StartLogic.WorkMode == WorkModeDef.Release)
            launcher.CheckWorkMode(nameof(WorkModeDef.Release));
        else if (Application.IsMobilePlatform)
            launcher.CheckWorkMode(record.WorkMode);

        PlatformData.curVer = record.version;
        PlatformData.vesion = record;
        launcher.isDebug = record.isDebug;
    }

    private IEnumerator FetchRemoteRecord()
    {
        AppConst.isLoadCDN = PlatformData.vesion.isCDN;
        string weburl = ContentAddress.OriginRoot + ContentVersion.Parse(PlatformData.curVer).Folder;
        string address = $"{weburl}/{LocalContent.RecordName}?random={ContentAddress.Stamp()}";

        launcher.ShowProgress(30);
        launcher.Ping(StartStep.FetchingRecord);
        yield return new RetryingGet(address) { Accept = TakeRecord, OnSuccess = LogRecord }.Run();
        if (webJson is null)
        {
            launcher.ShowProgress(40);
            launcher.Ping(StartStep.FetchingRecordAgain);
            yield return new RetryingGet(address, 1) { Accept = TakeRecord, OnFailure = () => ShowServerBox(address) }.Run();
        }

        PlatformData.vesion = webJson ?? PlatformData.vesion;
        launcher.isDebug = PlatformData.vesion.isDebug;
        if (!launcher.isRestart)
            launcher.fistMode = StartLogic.WorkMode;
        launcher.Ping(StartStep.RecordStepOver);
        yield return Wait.EndOfFrame;
        launcher.ShowProgress(60);
    }

    private bool TakeRecord(Engine.Web.WebRequest answer) => (webJson = LocalContent.ParseRecord(answer.Text)) is not null;

    private void LogRecord(Engine.Web.WebRequest answer)
    {
        Loger.Info(answer.Text);
        Loger.Info("version:" + webJson!.version);
    }

    private void ShowServerBox(string address)
    {
        Loger.Error("=====域名无法访问 尝试直接重新访问源站===:" + address);
        launcher.OpenBox(() =>
        {
            if (launcher.isChecReload)
                launcher.ReStartUpData();
        }).OpenUnknowVersion();
    }

    private IEnumerator LoadManifest()
    {
        if (launcher.Repair.HasDamagedPacks)
        {
            CoreMgr.assetBundle.Reset();
            Bundle.UnloadAll(true);
        }
        yield return CoreMgr.assetBundle.CheckManifest();
        if (StartLogic.WorkMode != WorkModeDef.Editor && !File.Exists(LocalContent.ManifestPath))
            throw new FileNotFoundException("The application has no bundle manifest.");
    }

    private IEnumerator StartFramework()
    {
        if (launcher.isRestart)
            yield return Wait.Seconds(1);
        else
            Preferences.DeleteKey("SwithAccount");

        if (GameManager.ins is { } game)
        {
            game.CloseLua();
            game.CheckExtractResource();
        }
        else
        {
            AppFacade.Instance.StartUp();
        }
    }

    private void InitFontCustom()
    {
        string wanted = "T_language_" + TepraloSDKTool.GetLocalLanguange();
        if (wanted.Contains("_TW") || wanted.Contains("_MO"))
            wanted = "T_language_zh_HK";
        foreach (var font in launcher.fontArray.Where(font => wanted.Equals(font?.Name, StringComparison.OrdinalIgnoreCase)))
        {
            LanguageLocalizeFont.changeFont = font;
            Loger.Error("打印，加载字体：" + wanted);
        }
        LanguageLocalizeFont.InitFontLocal();
    }
}
