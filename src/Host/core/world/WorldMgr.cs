using System.Collections;

/// <summary>The state that the launcher, the update, the connection and the scripts share. It outlasts a restart.</summary>
[LuaExport]
public sealed partial class WorldMgr : MonoSingleton<WorldMgr>
{
    // Slots for the scripts.
    public static SceneObject? systemGameObject;
    public static SceneObject? UiParent;
    public static T_UIItem.UID startOpenUI;
    public static bool isOut_Focus;

    /// <summary>Whether the game connection is up.</summary>
    public static bool isOnline;

    /// <summary>Whether the latest return to the login was a re-login.</summary>
    public static bool isReLogin;

    public static int reLoginTimeOut = 3;

    /// <summary>The percentage or phase of the running download.</summary>
    public static string loadingBaiFenbi = "";

    public static string loadingDonwMsg = "";

    /// <summary>The size of the running download, in bytes or in files.</summary>
    public static long TopByte;

    public static long downTopByte;

    /// <summary>How much of <see cref="TopByte"/> is done.</summary>
    public static long downTopByte2;

    /// <summary>Marks the first run for the start-up pings.</summary>
    public static bool isFirstLoad;

    /// <summary>The current role id.</summary>
    public static long rid;

    /// <summary>Returns to the login. Only a re-login keeps the connection.</summary>
    public static void EnterLogin(bool isRelogin)
    {
        isReLogin = isRelogin;
        if (!isRelogin)
            GameNetManager.ins.CloseSocket();

        CoreMgr.events.DispatchEvent(EventMsg.OUT_ON_LINE);
    }

    /// <summary>Does nothing; scripts and the login still call it.</summary>
    public static void ShowMessageLog(string? str)
    {
    }

    /// <summary>Does nothing; scripts still call it.</summary>
    public static void EnterScene(int id)
    {
    }

    /// <summary>Does nothing; scripts and the update still call it.</summary>
    public static void InitMgr()
    {
    }

    /// <summary>Uses up one re-login when the connection is still down after five seconds.</summary>
    [LuaHidden]
    public IEnumerator RunLoginTimeOut()
    {
        yield return Wait.Seconds(5);
        if (!isOnline)
            reLoginTimeOut--;
    }

    protected override void Awake() => AddMessageHandlers();

    protected override void OnApplicationQuit()
    {
        Util.CallMethod("Game", "OnApplicationQuit");
        base.OnApplicationQuit();
    }
}
