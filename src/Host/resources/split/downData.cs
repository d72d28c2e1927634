/// <summary>The older form of <see cref="HotfixUpdateJsonConfig"/>.</summary>
public sealed class downData
{
    public string? file;
    public int filesize;
    public List<downDataItem> subfiles = [];
}
