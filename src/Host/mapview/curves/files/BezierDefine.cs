using System.Text.Json;
using System.Text.Json.Serialization;

namespace MyBezier;

/// <summary>Where the path files are.</summary>
public static partial class BezierDefine
{
    public const string DataHZ = ".json";

    public static string DataPath => MyUtil.DataPath + "json/BezierData/";

    /// <summary>The record of a path; none when its file is missing or holds something else.</summary>
    /// <exception cref="JsonException">The file is not JSON.</exception>
    internal static InfoItem? Load(int id)
    {
        var file = DataPath + id + DataHZ;
        if (!File.Exists(file))
            return null;

        using var document = JsonDocument.Parse(File.ReadAllText(file));
        try
        {
            return document.Deserialize(PathJson.Default.InfoItem);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [JsonSerializable(typeof(InfoItem))]
    [JsonSourceGenerationOptions(IncludeFields = true)]
    private sealed partial class PathJson : JsonSerializerContext;
}
