using System.Text;
using System.Text.Json;
using Engine;

namespace Packer;

/// <summary>Packs the settings, the launcher's records, the config tables and the JSON data, and lists what was packed.</summary>
internal static class DataPacker
{
    private const string BuildVersionFile = "vantarVersion.json";

    public static Settings PackSettings(ContentSource source, ApplicationFiles output)
    {
        output.Root[Settings.FileName] = source.Read(Settings.FileName);
        try
        {
            return Settings.Load(source.Describe(Settings.FileName));
        }
        catch (InvalidDataException mistake)
        {
            string file = source.Describe(Settings.FileName);
            throw mistake.InnerException is JsonException json
                ? Placed(file, json)
                : new ContentException(file, mistake.Message.Replace($"{file}: ", ""));
        }
    }

    /// <summary>The records stay off the file list: an update must write its version record last.</summary>
    /// <returns>The version record, unless a mistake kept it from being read.</returns>
    public static Vesion? PackRecords(ContentSource source, ApplicationFiles output, Mistakes mistakes)
    {
        var record = mistakes.Try(() =>
        {
            var read = Record("version.json", Vesion.FromJson);
            if (ContentVersion.TryParse(read.version) is null)
                throw new ContentException(source.Describe("version.json"), "the version must be three numbers, such as 1.2.5");
            return read;
        });
        mistakes.Try(() =>
        {
            var lacking = LauncherNeeds.LackingIn(Record(LauncherNeeds.TextsFile, TipsItem.TableFromJson)).ToList();
            if (lacking.Count > 0)
                throw new ContentException(source.Describe(LauncherNeeds.TextsFile), $"the launcher needs the texts {string.Join(", ", lacking)}");
        });
        mistakes.Try(() => Record("logintips.json", TipsList.FromJson));
        return record;

        T Record<T>(string path, Func<string, T> parse)
        {
            output.Unlisted[path] = source.Read(path);
            return Parse(source, path, parse);
        }
    }

    /// <returns>The rows of the sound table, which the bundles must hold the clips of; none without a table.</returns>
    public static IReadOnlyList<T_gameSound> PackData(ContentSource source, ApplicationFiles output, Mistakes mistakes)
    {
        IReadOnlyList<T_gameSound> sounds = [];
        using var check = new DataFileCheck();
        foreach (string path in source.FilesIn("json").Select(file => $"json/{file}"))
            mistakes.Try(() => check.Check(source.Describe(path), output.Listed[path] = source.Read(path)));

        var tables = ConfigTable.All.ToDictionary(table => table.Name + ".json");
        foreach (string file in source.FilesIn("config"))
        {
            string path = $"config/{file}";
            mistakes.Try(() =>
            {
                if (!tables.TryGetValue(file, out var table))
                    throw new ContentException(source.Describe(path), $"the tables are {string.Join(", ", tables.Keys)}");
                output.Listed[table.FileName] = Parse(source, path, table.Encode);
                if (table is T_gameSoundMgr soundTable)
                    sounds = Parse(source, path, soundTable.Decode);
            });
        }
        return sounds;
    }

    public static void WriteFileList(Settings settings, ApplicationFiles output)
    {
        var list = new FilesCfg();
        foreach (var (path, bytes) in output.Listed)
        {
            string md5 = MD5Hash.Get(bytes);
            list.items.Add(new FilesItem { respath = "/" + path, md5 = md5, pmd5 = md5, size = bytes.Length.ToString() });
        }
        output.Unlisted[FilesCfg.FileName] = list.ToBytes(settings.Md5Pass);
    }

    /// <summary>
    /// The game installs its content again only when the build version changes. A source without one gets the digest of
    /// its file list, so that content packed again after an edit is installed again.
    /// </summary>
    public static void WriteBuildVersion(ContentSource source, ApplicationFiles output) =>
        output.Unlisted[BuildVersionFile] = source.Has(BuildVersionFile)
            ? source.Read(BuildVersionFile)
            : Encoding.ASCII.GetBytes(MD5Hash.Get(output.Unlisted[FilesCfg.FileName]));

    private static T Parse<T>(ContentSource source, string path, Func<string, T> parse)
    {
        try
        {
            return parse(Encoding.UTF8.GetString(source.Read(path)).TrimStart('\uFEFF'));
        }
        catch (JsonException mistake)
        {
            throw Placed(source.Describe(path), mistake);
        }
    }

    private static ContentException Placed(string file, JsonException mistake)
    {
        // The place is given apart; a path into the values says more than the line, unless it is only the root.
        string reason = mistake.Message.Split(" LineNumber:")[0].TrimEnd(' ', '|');
        reason = reason.EndsWith(" Path: $", StringComparison.Ordinal) ? reason[..^" Path: $".Length] : reason;
        var (line, column) = (mistake.LineNumber + 1 ?? 0, mistake.BytePositionInLine + 1 ?? 0);
        return new ContentException(file, reason, (int)line, (int)column);
    }
}
