using System.Collections;

/// <summary>Opens the game connection for a login, announces it on the event bus, and switches the account.</summary>
public sealed partial class LoginSystem : Singleton<LoginSystem>
{
    private const string ConnectedEvent = "LOGIN_CONNECT_BACK_EVENT";
    private const float SecondsBetweenConnects = 2;
    private const float SecondsBetweenLogins = 5;

    /// <summary>A login was announced less than five seconds ago.</summary>
    public bool isLoadin;

    public string? account;
    public string serverIp = "";
    public int serverPort;

    /// <summary>The platform picked in the developer's login window.</summary>
    public string? platform;

    /// <summary>The account has been switched.</summary>
    public bool isChange;

    /// <summary>A connect request was accepted less than two seconds ago.</summary>
    public bool connport;

    public bool isFirstLogin = true;

    /// <summary>Connects for a login, unless the last request was made less than two seconds ago.</summary>
    public void ConnServer(string serverIp, int serverPort, string? userName)
    {
        if (connport)
            return;

        TimerManager.runTimeOnce(SecondsBetweenConnects, () => connport = false);
        (account, this.serverIp, this.serverPort) = (userName, serverIp, serverPort);
        Loger.infoSendSocket($"RoomSystem:  ====  erverIp====={serverIp}   serverPort: {serverPort}");
        ReConnServer();
        connport = true;
    }

    public void ReConnServer()
    {
        GameNetManager.ins.CloseSocket();
        GameNetManager.ins.Init(serverIp, serverPort, OnConnect);
    }

    public void OnConnect(bool isConn)
    {
        if (!isConn || isLoadin || (!isFirstLogin && WorldMgr.isReLogin))
            return;

        SendLoginDoTos();
        isLoadin = true;
        StartLogic.Instance.StartRoutine(RestLoading());
    }

    public void SendLoginDoTos() => CoreMgr.events.DispatchEvent(ConnectedEvent);

    public IEnumerator RestLoading()
    {
        yield return Wait.Seconds(SecondsBetweenLogins);
        isLoadin = false;
    }

    /// <summary>Connects to the default game server.</summary>
    public void SendAppLogin() => ConnServer(LoginDataMgr.Instance.serveIp, LoginDataMgr.Instance.serverPort, "");

    public void OnAuth(int cmdId, byte[]? data) => WorldMgr.isOnline = true;

    public void OnSendTimeOut(string e, object? data) => isLoadin = false;

    /// <summary>Forgets the account's tokens, goes offline and returns to the login screen.</summary>
    public void ChangeGame()
    {
        foreach (var token in (string[])["wxtoken", "xltoken", "cntoken"])
            Preferences.DeleteKey(token);

        GameNetManager.ins.CloseSocket();
        WorldMgr.EnterLogin(true);
        LoginDataMgr.Instance.openid = "";
        WorldMgr.isOnline = WorldMgr.isReLogin = false;
        isChange = true;
    }
}
