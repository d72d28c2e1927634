using System.Text.Json;
using System.Text.Json.Serialization;

namespace MyBezier;

/// <summary>Where the path files are.</summary>
public static partial class BezierDefine
{
    public const string DataHZ = ".json";

    public static string DataPath => MyUtil.DataPath + "json/BezierData/";

    /// <summary>The record of a path; none when its file is missing or holds something else.</summary>
    /// <exception cref="JsonException">The file is not JSON; the message names the file and the place in it.</exception>
    internal static InfoItem? Load(int id)
    {
        var file = DataPath + id + DataHZ;
        if (!File.Exists(file))
            return null;

        using var document = Parse(file);
        try
        {
            return document.Deserialize(PathJson.Default.InfoItem);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonDocument Parse(string file)
    {
        try
        {
            return JsonDocument.Parse(File.ReadAllText(file));
        }
        catch (JsonException mistake)
        {
            var reason = mistake.Message.Split(" LineNumber:")[0].TrimEnd(' ', '|');
            var place = $"{file}:{mistake.LineNumber + 1}:{mistake.BytePositionInLine + 1}";
            throw new JsonException($"{place}: {reason}", mistake.Path, mistake.LineNumber, mistake.BytePositionInLine, mistake);
        }
    }

    [JsonSerializable(typeof(InfoItem))]
    [JsonSourceGenerationOptions(IncludeFields = true)]
    private sealed partial class PathJson : JsonSerializerContext;
}
