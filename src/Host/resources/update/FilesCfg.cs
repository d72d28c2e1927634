using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>The update file list "files.byte": the content files of one version.</summary>
public sealed partial class FilesCfg
{
    public const string FileName = "files.byte";

    public List<FilesItem> items = [];

    /// <summary>The list in a file's bytes, or null when they hold none.</summary>
    public static FilesCfg? FromBytes(byte[] bytes, string key)
    {
        try
        {
            var list = JsonSerializer.Deserialize(MyUtil.TextDecrypt([.. bytes], key), FilesCfgJson.Default.FilesCfg);
            return list?.items is null || list.items.Exists(item => item?.respath is null) ? null : list;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The file form: JSON, scrambled with <paramref name="key"/>.</summary>
    public byte[] ToBytes(string key) => MyUtil.TextEncrypt(JsonSerializer.Serialize(this, FilesCfgJson.Default.FilesCfg), key);

    /// <summary>
    /// The entries of <paramref name="cfgNew"/> whose reference digest this list lacks. The others take this list's MD5.
    /// </summary>
    public List<FilesItem> GetDiffFile(ref FilesCfg cfgNew)
    {
        try
        {
            var known = items.ToDictionary(item => item.pmd5);
            var added = cfgNew.items.FindAll(item => !known.ContainsKey(item.pmd5));
            foreach (var item in cfgNew.items)
            {
                if (known.Remove(item.pmd5, out var old))
                    item.md5 = old.md5;
            }
            return added;
        }
        catch (ArgumentException missingOrRepeatedDigest)
        {
            Log.Error(missingOrRepeatedDigest.Message);
            return [.. cfgNew.items];
        }
    }

    /// <summary>A list without the entries whose path contains one of the names; null when there are no names.</summary>
    public FilesCfg? RemoveContain(string[]? removeDirNames) => removeDirNames is null or []
        ? null
        : new FilesCfg { items = items.FindAll(item => !removeDirNames.Any(item.respath.Contains)) };

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(FilesCfg))]
    private sealed partial class FilesCfgJson : JsonSerializerContext;
}
