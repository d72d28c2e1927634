/// <summary>The older form of <see cref="HotfixUpdateSubfile"/>.</summary>
public sealed class downDataItem
{
    public string name = "";
    public int size;
    public string md5 = "";
}
