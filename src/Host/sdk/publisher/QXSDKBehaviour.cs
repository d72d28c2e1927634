/// <summary>Lets a scene absorb the messages that another SDK would send to it; none has an effect.</summary>
public class QXSDKBehaviour : Behaviour
{
    public static QXSDKBehaviour? Instance { get; private set; }

    /// <summary>
    /// The publisher's results reach the scripts through VessanSDKBehaviour and
    /// SDKCenterMgr.CallLuaFunction, so a reaction to a login or a payment belongs there and not in
    /// these handlers.
    /// </summary>
    public void onLogoutSuccess(string text) { }

    public void loginSuccess(string text) { }

    public void onLoginSuccess(string text) { }

    public void logoutSuccess(string text) { }

    public void loginError(string text) { }

    public void adStatus(string text) { }

    public void paySuccess(string text) { }

    public void paying(string text) { }

    public void payFail(string text) { }

    public void payCancel(string text) { }

    public void load_ad_config_success(string text) { }

    public void load_ad_config_fail(string text) { }

    public void isExitWindow(string text) { }

    public void getHotUpdateConfigCallback(string text) { }

    public void cancelAccountDataCallback(string text) { }

    public void getABTestVersionCallBack(string text) { }

    public void getSubscriptionList(string text) { }

    public void getProductList(string text) { }

    public void getRestoreList(string text) { }

    public void csListenerSuccess(string text) { }

    public void csListenerFailure(string text) { }

    public void csPushMessaging(string text) { }

    public void csClickNotification(string text) { }

    public void googleServiceCallBack(string text) { }

    /// <summary>
    /// The first component to awake takes the slot. Later ones leave it alone, because ??= assigns
    /// only while the reference is null.
    /// </summary>
    protected override void Awake() => Instance ??= this;

    /// <summary>
    /// Empties the slot, so that the next component to awake can take it.
    /// </summary>
    protected override void OnDestroy() => Instance = null;
}
