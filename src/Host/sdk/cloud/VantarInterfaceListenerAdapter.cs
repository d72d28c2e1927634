using Engine.Java;

namespace Tepralo;

/// <summary>Hears from the Java upload plug-in how an upload ended.</summary>
public class VantarInterfaceListenerAdapter(Action<bool>? succCallBack, Action<int, string>? failAction)
    : JavaProxy(Settings.Current.Sdk.UploadPackage + ".OSSCallBack")
{
    public void onSuccess(bool isOk)
    {
        Log.Info("void onSuccess(bool isOk)" + isOk);
        succCallBack?.Invoke(isOk);
    }

    public void onFailure(int code, string ErrorMsg)
    {
        Log.Info($"code ={code}, ErrorMsg = {ErrorMsg}");
        failAction?.Invoke(code, ErrorMsg);
    }
}
