/// <summary>A playable id: its asset, its kind and its bundle.</summary>
internal sealed record AudioTypeClass(int id, string path, int type, string bundleName)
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
        return row.Type switch
        {
            Music or Sound => new(row.Id, asset, row.Type, ClipPath + row.Abname.ToLowerInvariant() + below),
            Speech => new(row.Id, asset, row.Type, SpeechClipPath + below),
            _ => new(row.Id, "", row.Type, ""),
        };
    }
}
