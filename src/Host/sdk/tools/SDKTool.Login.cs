namespace Tepralo;

public static partial class SDKTool
{
    [LuaHidden] public static bool isUseQXSDK = true;

    /// <summary>Whether players log in through the publisher's SDK.</summary>
    public static bool GetIsSendSDKLogin() => isUseQXSDK && StartLogic.WorkMode != WorkModeDef.Editor;
}
