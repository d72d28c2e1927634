// Services that this publisher does not offer. The scripts call them all the same, so they accept their arguments and do nothing.
public partial class SDKCenterMgr
{
    /// <summary>
    /// Returns the empty text and not null, so a caller can use the result as a string without a
    /// check.
    /// </summary>
    public static string getConfigKeys() => "";

    public static void googleShop() { }

    /// <summary>
    /// Opens no login, whatever the type. LoginSDK is the call that does.
    /// </summary>
    public static void showLogin_Brisvel(int loginType) { }

    public static void bindLoginType_Brisvel(int loginType) { }

    public static void appsflyerPurchase_Brisvel(
        int revenue, string? contentType, string? contentId, string? curreny, string? json = null)
    { }

    public static void setConfig(string? roleId, string? roleName) { }

    public static void createTicket(int ticketType, string? content, int contactType = 0, string? contact = null) { }

    public static void initAd(string? serverID = null) { }

    public static void commandAdDisplay(string? mAdId, string? mAdPositionId, bool isShow = true) { }

    /// <summary>
    /// No product list follows this call. GetShopProduct is the query that reaches the Java side.
    /// </summary>
    public static void queryProductList() { }

    public static void iosRestoreInAppPurchase() { }

    public static void getRestoreCompletedOrderList() { }

    /// <summary>
    /// Shows nothing and brings no reward result. The calls that play an advert are the two forms
    /// of ShowADVideo.
    /// </summary>
    public static void showRewardAD(string? adPositionId, string? mAdId) { }

    /// <summary>
    /// The event is dropped. customerService and ReportActive are the calls that pass one on.
    /// </summary>
    public static void customizeEvent(int eventId, string? eventJsonStr) { }

    /// <summary>
    /// Opens nothing, while OpenCustomer opens the publisher's feedback.
    /// </summary>
    public static void openCustomService(string? roleId, string? roleName, int serverId = 0) { }

    public static void getTicketList(int page, int size) { }

    public static void getTicketMsgList(int ticketId, int page, int size) { }

    public static void ticketReply(int ticketId, string? content) { }

    public static void openAlbum(int type, int objType) { }

    public static void deleteAlbumWithFile(string? filePath, int objType) { }

    public static void getFaqTypeList() { }

    public static void faqSearchById(int faqTypeId, int page, int size) { }

    public static void faqSearchByContent(string? content, int page, int size) { }

    public static void faqEvaluate(int faqId, int evaluation) { }

    /// <summary>
    /// No answer is sent from here, so a script must not wait for one before it goes on.
    /// </summary>
    public static void getABTestVersion() { }

    public static void OpenURL(string? url) { }

    public static void ShowFloatViewLocation(float yFloat, bool isLeft = true) { }

    public static void showPrivacyAgreement(int type) { }

    public static void hiddenFloatView() { }

    /// <summary>
    /// Kept from the scripts by LuaHidden, so only C# code can call it.
    /// </summary>
    [LuaHidden]
    public static void InitCustomer(string? roleID, string? nick) { }

    [LuaHidden]
    public static void SendCustomMsg(string? text) { }
}
