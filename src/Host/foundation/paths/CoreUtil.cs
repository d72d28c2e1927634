/// <summary>Tells the config tables where their two copies lie.</summary>
public class CoreUtil
{
    /// <summary>The provider in use.</summary>
    public static CoreUtil util = new();

    /// <summary>The URL of a file's packaged copy.</summary>
    public virtual string GetStreamingPath(string path, bool isPlatform) => MyUtil.GetRelativePath() + path;

    /// <summary>The path of a file's current copy.</summary>
    public virtual string GetTextPath(string path) =>
        AppConst.WorkMode == WorkModeDef.Editor
            ? $"{Application.DataPath}/{AppConst.TempAssetDir}/{path}"
            : MyUtil.DataPath + path;
}
