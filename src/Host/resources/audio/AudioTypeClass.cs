/// <summary>A playable id: its asset, its kind and its bundle, and the row's columns that name them, for error lines.</summary>
public sealed record AudioTypeClass(int id, string path, int type, string bundleName, string row = "")
{
    public const int Music = 1;
    public const int Sound = 2;
    public const int Speech = 3;

    private const string ClipPath = "Music/";
    private const string SpeechClipPath = "Music/Speech/";

    /// <summary>The last segment of the row's path is the asset; the folders before it continue the bundle's name.</summary>
    public static AudioTypeClass Of(T_gameSound row)
    {
        string asset = row.Path[(row.Path.LastIndexOf('/') + 1)..];
        string folder = row.Path.Contains('/') ? row.Path.Replace("/" + asset, "") : "";
        string below = folder.Length > 1 ? "/" + folder : "";
        string columns = $"Type {row.Type}, Path \"{row.Path}\""
            + (row.Type is Music or Sound ? $", Abname \"{row.Abname}\"" : "");
        return row.Type switch
        {
            Music or Sound => new(row.Id, asset, row.Type, ClipPath + row.Abname.ToLowerInvariant() + below, columns),
            Speech => new(row.Id, asset, row.Type, SpeechClipPath + below, columns),
            _ => new(row.Id, "", row.Type, "", columns),
        };
    }
}
