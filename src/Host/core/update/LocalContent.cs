using System.Text.Json;

/// <summary>
/// The bookkeeping files of the data root. They are written in an order that lets the next start tell, wherever the
/// process was killed, whether the content is whole: an install removes the file list first and writes it last, and an
/// update is marked as unfinished before it changes a file and until its version record is in place.
/// </summary>
internal static class LocalContent
{
    public const string RecordName = "version.json";
    public const string BuildVersionName = "vantarVersion.json";

    public static string ListPath => MyUtil.DataPath + FilesCfg.FileName;

    public static string RecordPath => MyUtil.DataPath + RecordName;

    public static string BuildVersionPath => MyUtil.DataPath + BuildVersionName;

    public static string ManifestPath => MyUtil.DataPath + AppConst.AssetDir;

    public static string FirstRunMarkPath => MyUtil.DataPath + "first.txt";

    /// <summary>Whether an install ran to its end and its list and record can still be read.</summary>
    public static bool IsInstalled => ReadList() is not null && ReadRecord() is not null;

    /// <summary>Whether the files may differ from the version that the record names.</summary>
    public static bool IsUnfinished
    {
        get => File.Exists(UnfinishedMarkPath);
        set
        {
            if (value)
                AtomicFile.WriteAllText(UnfinishedMarkPath, "");
            else
                Delete(UnfinishedMarkPath);
        }
    }

    private static string UnfinishedMarkPath => MyUtil.DataPath + "updating.txt";

    /// <summary>What <paramref name="read"/> makes of a file, or null when it is missing or cannot be opened.</summary>
    public static T? Read<T>(string path, Func<string, T?> read) where T : class
    {
        try
        {
            return File.Exists(path) ? read(path) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Loger.InfoErr(failure.Message);
            return null;
        }
    }

    public static FilesCfg? ReadList() => Read(ListPath, path => FilesCfg.FromBytes(File.ReadAllBytes(path), AppConst.md5Pass));

    public static void WriteList(FilesCfg list) => AtomicFile.WriteAllBytes(ListPath, list.ToBytes(AppConst.md5Pass));

    public static Vesion? ReadRecord() => Read(RecordPath, path => ParseRecord(File.ReadAllText(path)));

    /// <summary>The version record in a text, or null when there is none with a usable version.</summary>
    public static Vesion? ParseRecord(string json)
    {
        try
        {
            var record = Vesion.FromJson(json);
            return ContentVersion.TryParse(record.version) is null ? null : record;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Makes the next start-up install the packaged content again.</summary>
    public static void Invalidate() => Delete(ListPath);

    /// <summary>Deletes a file if it is there; its folder need not be.</summary>
    public static void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }
}
