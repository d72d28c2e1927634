public partial class SDKCenterMgr
{
    private static readonly Dictionary<int, Action<string>?> sdkdic = [];
    private static Action<string>? luaSDKFunc;
    private static Action<int, string>? callFunctionQX;

    /// <summary>The kinds of result that the SDK reports.</summary>
    [LuaHidden]
    public enum SdkFunctionType
    {
        UpdateLanguage = 1,
        UserCenter = 2,
        UserAgreement = 3,
        customerService = 4,
        DoResetSdk = 5,
        ProductQueryList = 100,
        LoginSucces = 201,
        LogoutSucces = 202,
        LoginError = 203,
        LogoutCancel = 204,
        PaySucces = 301,
        PayFail = 302,
        PayCancel = 303,
        Paying = 304,
        GoogleShop = 305,
        AdRewardSucces = 401,
        AdRewardInitSucces = 402,
        AdRewardInitFail = 403,
        SearchSubscribe = 501,
        CustomServiceSucces = 601,
        CustomServiceFail = 602,
        CustomServiceOnlineMessage = 603,
        CustomServiceOnlineNotification = 604,
        IOSPayRestore = 701,
        getABTestVersion = 901,
        HomeExitGame = 1001,
    }

    /// <summary>Makes this the one function that receives every result text.</summary>
    public static void AddLuaFunction(Action<string>? function) => luaSDKFunc = function;

    public static void CallLuaFunction(string jsonMsg) => luaSDKFunc?.Invoke(jsonMsg);

    public static void RemoveLuaFunction() => luaSDKFunc = null;

    public static void InitFunctionCallQX(Action<int, string>? function) => callFunctionQX = function;

    /// <summary>Listens to one kind of typed result. The first listener of a kind stays.</summary>
    public static void AddEventListener(int callFunKey, Action<string>? function) => sdkdic.TryAdd(callFunKey, function);

    public static void ClearEvent() => sdkdic.Clear();

    /// <summary>Delivers a typed result. This publisher sends none: its results take <see cref="CallLuaFunction"/>.</summary>
    [LuaHidden]
    public static void CallBackFunciton(SdkFunctionType kind, string json)
    {
        callFunctionQX?.Invoke((int)kind, json);
        if (sdkdic.GetValueOrDefault((int)kind) is { } listener)
            listener(json);
        else
            Log.Info($"函数未注册：{(int)kind}  json:{json}");
    }
}
