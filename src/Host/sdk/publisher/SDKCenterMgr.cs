/*
 * Forwards the scripts' static calls to the one VessanSDK instance, which turns most of them into
 * calls on the Android activity. InitSDK has to run first, because a call that needs the activity
 * throws until it has. Queries with a return value answer at once, while the outcome of a login or
 * a purchase comes back later as JSON text, through VessanSDKBehaviour and CallLuaFunction, to the
 * function set with AddLuaFunction. A script should therefore set that function before it starts
 * either.
 */
using Assets.QXSDK.Entity;
using Vessan;

/// <summary>The scripts' way to the publisher SDK: login, payment, adverts and event logging.</summary>
[LuaExport]
public partial class SDKCenterMgr
{
    private const string Currency = "CNY";

    private static VessanSDK Sdk => VessanSDK.Instance;

    /// <summary>Starts the bridge and reports this start of the game. Nothing reaches the Java side before it.</summary>
    public static void InitSDK()
    {
        // This comes before the report because the report goes through the activity that Init
        // fetches. In the other order the first start would throw InvalidOperationException.
        Sdk.Init();
        var version = StartLogic.GetCustomVersion().ToString();
        // Nothing is put between jsonUrl and the suffix, so jsonUrl must bring any separator
        // itself. A repeated InitSDK sends this report again, even though Init then returns early.
        Sdk.ReportActiveInit(Application.DeviceId, version, PlatformData.vesion.jsonUrl + "setSetp");
    }

    /// <summary>Starts a purchase. The amount is in cents, and in the one currency whichever the script names.</summary>
    public static void launchPay(
        string mCpOrderId, string? mCpOpenId, string mIapId, string mGoodsName, string mRoleId, string? mRoleName,
        int mRoleLevel, int mRoleCreateTime, int mVipLevel, int mServerId, int mRealCurrencyAmount, string? mExtraParams,
        string? mRealCurrencyType = Currency) =>
        Sdk.LaunchPay(new PayParams
        {
            mIapId = mIapId,
            mCpOrderId = mCpOrderId,
            mExtraParams = mExtraParams ?? "",
            mRealCurrencyAmount = mRealCurrencyAmount,
            mRealCurrencyType = Currency,
            mServerId = mServerId,
            mRoleId = mRoleId,
            mCpOpenId = mCpOpenId ?? "",
            mRoleName = mRoleName ?? "",
            mRoleCreateTime = mRoleCreateTime,
            mRoleLevel = mRoleLevel,
            mVipLevel = mVipLevel,
            mGoodsName = mGoodsName,
        });

    /// <summary>Logs an event, whatever the name says.</summary>
    public static void customerService(string eventID, string json, int type = 0) => Sdk.PointEvent(eventID, json);

    /// <summary>
    /// Only starts the login. The call returns no outcome, so the script learns it from the result
    /// text.
    /// </summary>
    public static void LoginSDK() => Sdk.ShowLogin();

    public static void Logout() => Sdk.Logout();

    public static void startUserCenter() => Sdk.OpenUserCenter();

    public static void OpenCustomer() => Sdk.OpenFeedback();

    public static bool IsSupportUserCenter() => Sdk.IsSupportUserCenter();

    public static void ReportActive(string eventName, bool reportMedia) => Sdk.ReportActive(eventName, reportMedia);

    /// <summary>
    /// InitSDK already sends this report once with its own values, and a call from a script sends a
    /// further one.
    /// </summary>
    public static void ReportActiveInit(string deviceId, string version, string notifyUrl) =>
        Sdk.ReportActiveInit(deviceId, version, notifyUrl);

    public static void GetShopProduct(string productId) => Sdk.GetShopProduct(productId);

    /// <summary>
    /// Does the same as GetPhoneNotchInfo. Lua tells upper from lower case, so both spellings must
    /// stay for scripts that use either.
    /// </summary>
    public static string? getPhoneNotchInfo() => Sdk.GetPhoneNotchInfo();

    public static string? GetPhoneNotchInfo() => Sdk.GetPhoneNotchInfo();

    /// <summary>
    /// The server name is accepted but goes no further than VessanSDK, which leaves it out of the
    /// Java call.
    /// </summary>
    public static void CreateGameUserInfo(
        string server_id, string? server_name, string player_id, string player_name, string player_level, string vip_level) =>
        Sdk.CreateGameUserInfo(server_id, server_name, player_id, player_name, player_level, vip_level);

    public static void UploadGameUserInfo(
        string server_id, string? server_name, string player_id, string player_name, string player_level,
        string player_vip_level, string player_accound_id, string player_all_spent, string player_month_spent,
        string? game_version, string? game_res_version) =>
        Sdk.UploadGameUserInfo(
            server_id, server_name, player_id, player_name, player_level, player_vip_level, player_accound_id,
            player_all_spent, player_month_spent, game_version, game_res_version);

    public static void InitAd(string content) => Sdk.InitAD(content);

    public static string? GetAdAppId() => Sdk.GetAdAppId();

    public static bool IsADVideoAvailable() => Sdk.IsADVideoAvailable();

    public static bool IsADVideoAvailable(string placementId) => Sdk.IsADVideoAvailable(placementId);

    public static void ShowADVideo(string msg) => Sdk.ShowADVideo(msg);

    public static void ShowADVideo(string placementId, string scenario, string extension) =>
        Sdk.ShowADVideo(placementId, scenario, extension);

    public static void EntryAdScenario(string placementId, string scenario) => Sdk.EntryAdScenario(placementId, scenario);

    /// <summary>
    /// Ends in an empty method of VessanSDK that never touches the activity, so it also passes
    /// quietly before InitSDK.
    /// </summary>
    public static void AccountBind() => Sdk.AccountBind();

    public static void AccountExchange() => Sdk.AccountExchange();

    public static void setLanguage(string? language) => Sdk.SetLanguage(language);

    public static string getPhoneMessages() => Sdk.GetPhoneMessages();

    public static string GetSystemLanguage() => Sdk.GetSystemLanguage();

    /// <summary>
    /// The answer is fixed at Vector4.Zero and no device is asked, so a script cannot take it as a
    /// measured area.
    /// </summary>
    public static Vector4 GetSaftArea() => Sdk.SafeArea();

    public static bool IsIphoneX() => Sdk.IsIphoneX();
}
