/*
 * Holds the handle of the Android activity and turns each supported operation into a call of a
 * named Java method on it. Init must come first: it fetches the activity and then creates the
 * scene object whose VessanSDKBehaviour receives the results. Until then the Activity property
 * throws. Call without a type argument returns nothing, while Call with one hands back Java's
 * answer. The Java names and the order and types of the arguments are a contract with the other
 * side, so none can be changed here alone. Operations without a Java counterpart do nothing or
 * return a fixed value.
 */
using Assets.QXSDK.Entity;
using Engine.Java;

namespace Vessan;

/// <summary>
/// The one caller of the publisher's SDK, whose methods belong to the Android activity. Its answers come back as messages to
/// <see cref="VessanSDKBehaviour"/>.
/// </summary>
public class VessanSDK
{
    /// <summary>The Java side addresses its results to the scene object of this name.</summary>
    public const string ReceiverName = "VessanSDK";

    private static SceneObject? goSDK;

    public Action<string>? onLoginSuccessAction;
    public Action<string>? onLoginFailedAction;
    public Action<string>? onLogoutSuccessAction;
    public Action<string>? onCancelAccountDataAction;

    private JavaObject? ajo;

    public static VessanSDK Instance { get; } = new();

    /// <summary>
    /// The Java calls all go through this property, so one made before Init fails with a message
    /// that names the remedy and not with a null reference.
    /// </summary>
    private JavaObject Activity =>
        ajo ?? throw new InvalidOperationException("The publisher SDK is not started: call SDKCenterMgr.InitSDK first.");

    public void Init()
    {
        // A repeated call changes nothing while the receiver lives. Once it has been destroyed,
        // Init fetches the activity again and builds a new receiver.
        if (goSDK.IsAlive())
            return;

        // Taken first, so that a platform without an activity is not left looking initialised.
        ajo = JavaObject.CurrentActivity;
        goSDK = new SceneObject(ReceiverName);
        goSDK.AddComponent<VessanSDKBehaviour>();
        EngineObject.Persist(goSDK);
    }

    public void SetLoginListener(Action<string>? success, Action<string>? failure, Action<string>? logout)
    {
        (onLoginSuccessAction, onLoginFailedAction, onLogoutSuccessAction) = (success, failure, logout);
        // Setting the listeners also starts a login, so this is more than a setter.
        ShowLogin();
    }

    public void ShowLogin() => Activity.Call("login");

    public void Logout() => Activity.Call("logout");

    public void OpenUserCenter() => Activity.Call("openPerson");

    public void OpenFeedback() => Activity.Call("startFeedback");

    public bool IsSupportUserCenter() => Activity.Call<bool>("isSupportUserCenter");

    /// <summary>
    /// Java takes the player's name last, after the level and the VIP level, and gets no server
    /// name. The arguments are all strings, so the compiler would not notice two that were swapped.
    /// </summary>
    public void CreateGameUserInfo(
        string server_id, string? server_name, string player_id, string player_name, string player_level, string vipLv) =>
        Activity.Call("createRole", server_id, player_id, player_level, vipLv, player_name);

    /// <summary>
    /// The order differs from the parameters: the name follows the VIP level, and the account id
    /// comes last, after both spent amounts. The server name and the two versions are not sent.
    /// </summary>
    public void UploadGameUserInfo(
        string server_id, string? server_name, string player_id, string player_name, string player_level,
        string player_vip_level, string player_accound_id, string player_all_spent, string player_month_spent,
        string? game_version, string? game_res_version) =>
        Activity.Call(
            "enterGame", server_id, player_id, player_level, player_vip_level, player_name, player_all_spent,
            player_month_spent, player_accound_id);

    public void LaunchPay(PayParams? payParams)
    {
        // Checked before the activity is touched, so a null request gives ArgumentException even
        // when Init has not run.
        if (payParams is null)
            throw new ArgumentException("payParams is null");
        // Java gets the server id and the amount as text, the amount in currency units: 1250 cents
        // go out as "12.5". The open id, role name, creation time, levels and extra parameters
        // stay behind.
        Activity.Call(
            "pay", payParams.mServerId.ToString(), payParams.mRoleId, payParams.mIapId, payParams.mGoodsName,
            Money.FromCents(payParams.mRealCurrencyAmount), payParams.mRealCurrencyType, payParams.mCpOrderId);
    }

    public void GetShopProduct(string productIds) => Activity.Call("queryProduct", productIds);

    public void PointEvent(string log_key, string log_values) => Activity.Call("logEvent", log_key, log_values);

    public void ReportActive(string eventName, bool reportMedia) => Activity.Call("reportActive", eventName, reportMedia);

    public void ReportActiveInit(string deviceId, string version, string notifyUrl) =>
        Activity.Call("xInitEvent", deviceId, version, notifyUrl);

    /// <summary>Schedules a notification in so many seconds, or as late as Java's int can say (24 days).</summary>
    public void LocalPushNfy(string notification_id, string title, string context, int dely_time)
    {
        // The id must be the text of an int, or Parse throws. Java is given a number because
        // cancelNotification later names the notification by the same int.
        var id = int.Parse(notification_id);
        // Seconds become milliseconds. The factor is a long, so the product cannot overflow before
        // it is clamped: 3,000,000 seconds make 3,000,000,000, which is sent as 2,147,483,647.
        Activity.Call("showNotification", id, title, context, int.CreateSaturating(dely_time * 1000L));
    }

    public void LocalPushNfyRemove(int notification_id) => Activity.Call("cancelNotification", notification_id);

    public void LocalPushNfyRemoveAll() => Activity.Call("cancelAllNotification");

    public string? GetPhoneNotchInfo() => Activity.Call<string?>("getDeviceNotchInfo");

    public void InitAD(string placementIdsStr) => Activity.Call("initRewardedVideo", placementIdsStr);

    public string? GetAdAppId() => Activity.Call<string?>("getAdAppId");

    public void EntryAdScenario(string placementId, string scenario) => Activity.Call("entryAdScenario", placementId, scenario);

    public bool IsADVideoAvailable() => Activity.Call<bool>("isRewardedVideoAvailable");

    public bool IsADVideoAvailable(string placementId) => Activity.Call<bool>("isRewardedVideoAvailable", placementId);

    public void ShowADVideo(string msg) => Activity.Call("showRewardVideo", msg);

    public void ShowADVideo(string placementId, string scenario, string extension) =>
        Activity.Call("showRewardVideo", placementId, scenario, extension);

    // This publisher's SDK has nothing for the rest.

    public void AccountBind() { }

    public void AccountExchange() { }

    public void QueryProductList() { }

    public void SetLanguage(string? language) { }

    public void LocalPushNfyWithDate(string notification_id, string title, string context, string date) { }

    public string GetPhoneMessages() => "";

    public string GetSystemLanguage() => "";

    public Vector4 SafeArea() => Vector4.Zero;

    public bool IsIphoneX() => false;
}
