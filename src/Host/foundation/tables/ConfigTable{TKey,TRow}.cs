using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Web;

/// <summary>Loads one table and answers lookups by its key column.</summary>
public abstract class ConfigTable<TKey, TRow>(string folder = "config") : ConfigTable(typeof(TRow).Name, folder)
    where TKey : notnull
    where TRow : ConfigRow<TRow, TKey>, new()
{
    public readonly Dictionary<TKey, TRow> itemData = [];

    /// <summary>The row count in the file's header, which exceeds the rows kept when keys repeat.</summary>
    public int size;

    private static JsonSerializerOptions SourceFormat => field ??= new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public override void GetReadConfig() => Parse(ReadCurrentCopy() ?? []);

    /// <summary>Reads the packaged copy, or the one under the data root when there is one.</summary>
    public IEnumerator ReadConfig()
    {
        using var request = WebRequest.Get(CoreUtil.util.GetStreamingPath(FileName, false));
        yield return request.Send();

        Parse(ReadCurrentCopy() ?? (request.Error is null ? request.Data : []));
        Loger.Info($"{Name} {Folder} load Complete, size:{size}");
    }

    public TRow? GetData(TKey key)
    {
        if (!itemData.TryGetValue(key, out var row))
            Loger.Error($"{Name} not find >> id:{key}");

        return row;
    }

    public bool HasData(TKey key) => itemData.ContainsKey(key);

    public override byte[] Encode(string json)
    {
        var rows = Decode(json);
        var stream = new MemoryStream();
        var header = new ByteBase();
        header.SetStream(stream);
        header.WriteInt(rows.Count);
        foreach (var row in rows)
        {
            row.SetStream(stream);
            row.Write();
        }

        return stream.ToArray();
    }

    /// <summary>The rows of a JSON array, in its order.</summary>
    /// <exception cref="JsonException">A row has an unknown column, a wrong type or a repeated key.</exception>
    public IReadOnlyList<TRow> Decode(string json)
    {
        var rows = JsonSerializer.Deserialize<TRow?[]>(json, SourceFormat) ?? throw new JsonException("Rows must be an array.");
        var keys = new HashSet<TKey>();
        foreach (var (index, row) in rows.Index())
        {
            if (row is null || !keys.Add(row.Key))
                throw new JsonException($"Row {index + 1} {(row is null ? "is null" : $"repeats the key {row.Key}")}.");
        }

        return rows!;
    }

    private static int SmallestRowBytes()
    {
        var empty = new TRow();
        empty.SetStream(new MemoryStream());
        return empty.Serialization().Length;
    }

    private byte[]? ReadCurrentCopy()
    {
        byte[]? bytes = UtilityFile.ReadFileToBytes(CoreUtil.util.GetTextPath(FileName));
        if (bytes is not null)
            Loger.Info($" File.ReadAllBytes:{bytes.Length}");

        return bytes;
    }

    private void Parse(byte[] bytes)
    {
        var stream = new MemoryStream(bytes);
        var header = new ByteBase();
        header.SetStream(stream);
        size = header.ReadInt();

        // A file that was cut short reads on as zeros; one without room for most of its rows is damaged.
        if (size > 2L * bytes.Length / SmallestRowBytes() + ByteBase.TruncationAllowance)
            throw new InvalidDataException($"{FileName} is damaged: it counts {size} rows in {bytes.Length} bytes.");

        for (int i = 0; i < size; i++)
        {
            var row = new TRow();
            row.Deserialization(stream);
            var key = row.Key;
            if (HasData(key))
                Loger.Error($"{Name} is Repeat KEY = {key}");

            itemData[key] = row;
        }
    }
}
