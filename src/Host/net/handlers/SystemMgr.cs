/// <summary>Handlers for the server's notices about the account, for whoever registers them.</summary>
public sealed class SystemMgr : Singleton<SystemMgr>
{
    /// <summary>Does nothing: the scripts handle these notices themselves.</summary>
    public void Init()
    {
    }

    /// <summary>The account is banned.</summary>
    public void OnForbid(int cmdId, byte[]? data)
    {
        WorldMgr.ShowMessageLog("您已经被禁止登录");
        WorldMgr.EnterLogin(true);
    }

    /// <summary>The account has logged in on another device.</summary>
    public void OnChekOut(int cmdId, byte[]? data)
    {
        WorldMgr.EnterLogin(true);
        WorldMgr.ShowMessageLog("账号已在其它设备登陆");
    }

    /// <summary>Ignores the server's error report.</summary>
    public void OnError(int cmdId, byte[]? data)
    {
    }
}
