/// <summary>The local content version and the version record in use.</summary>
public static class PlatformData
{
    public static string curVer = "1.1";

    /// <summary>The local record at first, the server's once that has arrived.</summary>
    public static Vesion vesion = new();

    public static int isIosUpdate => 0;

    public static bool isDebug => false;
}
