/// <summary>A provider for <see cref="CoreUtil.util"/> that reads both copies from the data root on devices.</summary>
public sealed class MyCoreUtil : CoreUtil
{
    public override string GetStreamingPath(string path, bool isPlatform) => MyUtil.GetFilePath(path);

    public override string GetTextPath(string path) => MyUtil.DataPath + path;
}
