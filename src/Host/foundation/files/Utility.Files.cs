using System.Collections;
using Engine.Web;

// Fetching a configuration file, and file digests.
public static partial class Utility
{
    /// <summary>Runs <see cref="LoadBytesTable"/> on the <see cref="CoroutineManager"/>, which must exist.</summary>
    public static void LoadBytesFile(string bytefilename, Action func)
    {
        CCLog.Log("LoadBytesFile:1");
        var host = CoroutineManager.ins ?? throw new InvalidOperationException("There is no CoroutineManager to load on.");
        host.StartLoader(LoadBytesTable(bytefilename, func));
    }

    /// <summary>A routine that fetches a configuration file and calls back when that worked.</summary>
    public static IEnumerator LoadBytesTable(string bytefilename, Action func)
    {
        CCLog.Log("LoadBytesFile:2");
        var folder = AppConst.UpdataWeb + "/orchardHaven/Config/";
        var address = StartLogic.WorkMode switch
        {
            WorkModeDef.Editor => $"file:///{Application.DataPath}/StreamingAssets/Config/{bytefilename}",
            WorkModeDef.Develop => GetAssetsPath(folder) + bytefilename,
            _ => GetAssetsPath(folder + bytefilename),
        };
        CCLog.Log($"LoadConfig:==url=:<color=#00ff00>{address}</color>");

        using var request = WebRequest.Get(address);
        yield return request.Send();
        if (request.Failed)
            Loger.Error("===LoadBytesTable 找不到地址===" + address);
        else
            func();
    }

    /// <summary>The MD5 of a file, or null after an error line.</summary>
    public static string? GetFileMd5(string filename)
    {
        try
        {
            return MD5Hash.OfFile(filename);
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
            return null;
        }
    }

    public static string FormatMD5(byte[] bytes) => Convert.ToHexStringLower(bytes);
}
