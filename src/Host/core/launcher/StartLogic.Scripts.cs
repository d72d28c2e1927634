using System.Collections;
using Tepralo;

// What only the scripts use.
public sealed partial class StartLogic
{
    public static int serverTime;

    public string TargetPlat = "ANDROID";
    public int topzip;
    public bool isLoadSdk;

    public bool isCNSDK => true;

    /// <summary>The hardware address of the first network interface that has one.</summary>
    public static string GetMacAddress() => SDKTool.GetID();

    /// <summary>Does nothing; scripts still call it.</summary>
    public void ClearAll()
    {
    }

    /// <summary>
    /// A routine that gives the data root its first copy of the packaged "Data/<paramref name="fileName"/>.json", and
    /// tells whether the file is there. One that is there already is the player's, and stays.
    /// </summary>
    public IEnumerator LoadFirstSaveData(string fileName, Action<bool>? back)
    {
        if (WorkMode == WorkModeDef.Editor)
            yield break;

        string name = $"Data/{fileName}.json";
        ContentFile.RequireInsideDataRoot("/" + name);
        string path = MyUtil.DataPath + name;
        if (!File.Exists(path))
        {
            yield return PackagedContent.Read(
                name, bytes => AtomicFile.WriteAllBytes(path, bytes), error => Loger.Error("取不到数据:" + error));
        }
        back?.Invoke(File.Exists(path));
    }
}
