using System.Collections;

namespace Kestrune;

public sealed partial class GameManager
{
    public LuaManager? GetLuaMgr() => LuaManager;

    public void OnResourceInited() => IntLuaAction(false);

    /// <summary>Starts the scripts afresh. The state that runs now closes first, so that none of its timers outlives it.</summary>
    public void IntLuaAction(bool isNew)
    {
        CloseLua();
        StartRoutine(IntLua(isNew), Launcher.Fail);
    }

    [LuaHidden]
    public void OnInitialize(bool isNew) => IntLuaAction(isNew);

    /// <summary>The routine that starts the scripts. <paramref name="isNew"/> says that an update came before it.</summary>
    public IEnumerator IntLua(bool isNew)
    {
        yield return CoreMgr.assetBundle.CheckManifest();
        yield return Wait.Seconds(0.2f);

        CoreMgr.events.DispatchEvent(EventMsg.ON_LOAD_PROGRESS, 1);
        CoreMgr.events.DispatchEvent(EventMsg.DOWN_OK, ckdonwfile);
        if (!isNew)
            Launcher.ShowloadGameObj();
        Launcher.ShowProgress(100);
        yield return Wait.EndOfFrame;

        tips.Stop();
        Loger.infoRoleMess("-------------资源加载释放完毕--------------");
        if (!Launcher.Repair.LoadPacks())
            yield break;

        var lua = LuaManager!;
        lua.Init();
        Launcher.PingOnFirstRun(StartStep.LuaCreated);
        if (isNew)
            Launcher.HideLoad();
        Launcher.PingOnFirstRun(StartStep.LoadingScreenHidden);
        MyUtil.ClearCG();
        yield return Wait.EndOfFrame;

        lua.StartLua();
        yield return Wait.EndOfFrame;
        EnterGame(lua);
    }

    /// <summary>Stops the per-frame script events. The state stays.</summary>
    public void ClearLua() => LuaManager?.ClearLoop();

    public void CloseLua() => LuaManager?.Close();

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            AudioManager.instance.OrNull()?.RePlayBg();
        Util.CallMethod("Game", "OnOutFocus", paused);
        WorldMgr._saveTime = (float)Time.RealTime;
        WorldMgr.checkSendServerIsBack = true;
    }

    protected override void OnDestroy()
    {
        ClearLua();
        Log.Info("~GameManager was destroyed");
    }

    private void EnterGame(LuaManager lua)
    {
        string record = PlatformData.vesion.ToJson();
        lua.DoFile("Logic/Game");
        lua.DoFile("Logic/Network");

        // Without it the scripts never take over from the loading screen, so the box says so. The other calls are passed
        // over with a line in the log, as any call of a missing function is.
        if (!lua.HasFunction(LauncherNeeds.TakeOver))
            throw new LuaException($"The Lua function {LauncherNeeds.TakeOver} does not exist.");
        NetManager!.OnInit();
        Util.CallMethod("Game", "OnWorkMode", StartLogic.WorkMode.ToString(), true);
        Util.CallMethod("Game", "OnPlatformData", AppConst.AppName, record);
        Launcher.Repair.End();
        Util.CallMethod("Game", "OnInitOK");
        Launcher.HideLoad();
        Loger.infoRoleMess("----------------Lua 初始化完成--------------------");
        Loger.infoSocket("-------当前版本----------" + PlatformData.vesion.version + record);
    }
}
