using System.Collections;
using Engine.UI;

/// <summary>The developers' login. Its layout supplies the widgets, and binds each by a <see cref="LoginControl"/>.</summary>
public sealed class LoginWindow : UIBaseWindow
{
    private const int ShortestName = 2;

    /// <summary>The account name. A layout may lack it: the window then logs in only as a guest.</summary>
    public InputField? _userName;
    public Button? _loginBtn;

    /// <summary>Has one child with a toggle for each test server.</summary>
    public SceneObject? serverTestPanel;

    public SceneObject? LoginPanel;

    /// <summary>The log viewer.</summary>
    public SceneObject? reporter;

    /// <summary>A pending login timer, which the developer switch cancels.</summary>
    public long RunLoginTime;

    /// <summary>Makes the WeChat button keep the other platforms' tokens.</summary>
    public bool isClickLogin;

    /// <summary>Where the minute of <see cref="testOneTime"/> starts.</summary>
    [Transient]
    public DateTime dt;

    public void SetSelectServer(int index)
    {
        var servers = serverTestPanel.OrNull()?.Transform;
        for (var i = 0; i < servers?.ChildCount; i++)
            servers.GetChild(i).GetComponent<Toggle>()?.IsOn = i == index;
    }

    public string GetSelectServer() => "";

    /// <summary>Logs in under the typed name.</summary>
    public void OnLoaging(SceneObject? go)
    {
        if (!_userName.IsAlive())
            Loger.Error($"The login window '{Transform.Path}' has no name input, so it cannot log in under a typed name.");
        else if (_userName.Text.Length < ShortestName)
            WorldMgr.ShowMessageLog("角色名不能小于2位数");
        else
            LogIn(_userName.Text);
    }

    /// <summary>Logs in under a made-up name.</summary>
    public void OnGuesLoaging(SceneObject? go) => LogIn("visitor" + MyUtil.GetRandom(1, 10000));

    public void OnClicikOpenWeiXin(SceneObject? go)
    {
        LoginSystem.Instance.platform = "wx";
        if (isClickLogin)
            return;

        Preferences.DeleteKey("xltoken");
        Preferences.DeleteKey("cntoken");
    }

    /// <summary>Picks WeChat if it has a token.</summary>
    public void CheckOpen()
    {
        if (Preferences.HasKey("wxtoken"))
            OnClicikOpenWeiXin(null);
    }

    public void onOpenGps(SceneObject? go) => Loger.infoRoleMess(" 开启安卓。。。GPS..");

    /// <summary>The developer switch: from Debug to Develop mode, with login panel, log viewer and logging.</summary>
    public void OnClickOpen(SceneObject? go)
    {
        if (StartLogic.WorkMode != WorkModeDef.Debug)
            return;

        if (RunLoginTime > 0)
            TimerManager.RemoveTimer(RunLoginTime);

        LoginPanel.OrNull()?.SetActive(true);
        StartLogic.WorkMode = WorkModeDef.Develop;
        reporter.OrNull()?.SetActive(true);
        Logger.EnableLog = true;
    }

    public void OnChange(SceneObject? go) => WorldMgr.ShowMessageLog("这是登陆测试");

    public void OnCloseClick(SceneObject? sender) => UIManager.Instance?.Close(this);

    public void OnUpdateOk(string e, object? obj)
    {
    }

    /// <summary>Unlike other windows, binds no "CloseBtn".</summary>
    public override void OnShow()
    {
    }

    /// <summary>Logs a countdown every second, for as long as the window lives.</summary>
    public IEnumerator testOneTime()
    {
        yield return Wait.Seconds(1);
        Loger.Log("  outtime:" + TimeTool.GetLastTime(dt, 60));
        StartRoutine(testOneTime());
    }

    public IEnumerator GetChannel()
    {
        yield return null;
    }

    protected override void Start()
    {
        if (Preferences.HasKey("account") && _userName.IsAlive())
            _userName.Text = Preferences.GetString("account");

        if (Preferences.HasKey("sever_id"))
            SetSelectServer(Preferences.GetInt("sever_id"));
    }

    protected override void OnDestroy()
    {
        if (_loginBtn.IsAlive())
            RemoveBtnClickListener(_loginBtn.SceneObject, OnLoaging);
    }

    private static void LogIn(string name)
    {
        LoginSystem.Instance.platform = "zh";
        LoginSystem.Instance.ConnServer(LoginDataMgr.Instance.serveIp, LoginDataMgr.Instance.serverPort, name);
    }
}
