using Engine.Java;

namespace Tepralo;

// The other way to the cloud store: through the Java upload plug-in.
public static partial class TepraloSDKTool
{
    private static JavaClass? androidJavaClass;

    public static void InitOssSDK(
        string endpoint, string accessKeyId, string accessKeySecret, VantarInterfaceListenerAdapter listenerAdapter)
    {
        androidJavaClass = JavaClass.Bind(Settings.Current.Sdk.UploadPackage + ".UploadUtil");
        androidJavaClass.CallStatic("InitOSS", endpoint, accessKeyId, accessKeySecret, listenerAdapter);
    }

    public static void GetPresignUploadUrl(string bucketName, string urlkey, byte[] uploadDataBytes) =>
        androidJavaClass?.CallStatic("GetPresignUploadUrl", bucketName, urlkey, uploadDataBytes);
}
