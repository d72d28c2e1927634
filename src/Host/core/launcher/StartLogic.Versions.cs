using Tepralo;

public sealed partial class StartLogic
{
    /// <summary>The preference that holds when a newer build was last offered.</summary>
    internal const string NewAppOfferTime = "appUpTime";

    /// <summary>The packed number of a version with fewer parts than the packing asks for.</summary>
    private const long TooFewParts = 0;

    /// <summary>Offers the store page of a newer build, at most once a day. Start-up does not wait for the answer.</summary>
    public void HasNewApp()
    {
        Ping(StartStep.NewerBuild);
        Loger.Info("=====弹出下载新包======");
        if (Preferences.HasKey(NewAppOfferTime) && TimeTool.CheckIsInCurDay(Preferences.GetInt(NewAppOfferTime)))
            return;

        Preferences.SetInt(NewAppOfferTime, (int)TimeTool.GetServerTimeStamp());
        OpenBox(() =>
        {
            Loger.Info("Open:" + PlatformData.vesion.downUrlforAnd);
            Application.OpenUrl(PlatformData.vesion.downUrlforAnd.Trim());
        }).OpenUpdateVersion();
    }

    /// <summary>Writes a version record as the local one.</summary>
    public void WriteAllTestVersion(string dataPath, Vesion? version)
    {
        if (version is null)
        {
            SetSentErrLog("version 配置表解析不出来");
            Logger.Error("========version 配置表解析不出来=======");
            return;
        }
        version.debugVersion = "";
        string json = version.ToJson();
        AtomicFile.WriteAllText(dataPath, json);
        Loger.Info("======写入 version======" + json);
    }

    /// <summary>The application's version as one number: 2.5.7 gives 205.</summary>
    internal static int GetCustomVersion()
    {
        string[] parts = IdleUtils.ins.getAppVersionName().Split('.');
        return (int.Parse(parts[0]) * 100) + int.Parse(parts[1]);
    }

    internal static string GetBitNum(string bit2, int count) => bit2.PadLeft(count, '0');

    internal static long GetAppVersionBit() => PackBits(SDKTool.getAppVersionName(), 0, 16);

    internal static long GetVersionBit() =>
        PackBits(Vesion.FromJson(PackagedContent.ReadText(LocalContent.RecordName)).version, 0, 8, 16);

    /// <summary>Settles the work mode and the platform path. A name other than "Develop" and "Debug" means Release.</summary>
    internal void CheckWorkMode(string? key)
    {
        WorkMode = isPreReleaseMode ? WorkModeDef.Release : LauncherNeeds.SettledMode(key, WorkMode);
        AppConst.PlatformPath = isPreReleaseMode ? "cn_release" : WorkMode switch
        {
            WorkModeDef.Develop => "cn_android",
            WorkModeDef.Debug => "cn_debug",
            _ => "cn_online",
        };
        AppConst.WorkMode = WorkMode;

        // Asked last, since the answer depends on the new mode.
        if (WorkMode == WorkModeDef.Develop && SDKTool.GetIsSendSDKLogin())
            AppConst.PlatformPath = "cn_develop";
    }

    /// <summary>Offers a newer build when there is one. Patches are the content update's business.</summary>
    internal void CheckVesrsion(string currVer, string newVer)
    {
        if (UsesServer && ContentVersion.Parse(newVer).IsNewerBuildThan(ContentVersion.Parse(currVer)))
            HasNewApp();
    }

    /// <summary>The parts of a version side by side, each at least so many bits wide.</summary>
    private static long PackBits(string version, params int[] widths)
    {
        string[] parts = version.Split('.');
        if (parts.Length < widths.Length)
            return TooFewParts;
        var digits = parts.Zip(widths, (part, width) => GetBitNum(Convert.ToString(int.Parse(part), 2), width));
        return Convert.ToInt64(string.Concat(digits), 2);
    }
}
