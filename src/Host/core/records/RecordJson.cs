/*
 * Supplies the generated JSON metadata through which records such as Vesion and TipsList are read
 * and written.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

/// <summary>The JSON form of the launcher's records: one key for each field, in declaration order.</summary>
[JsonSerializable(typeof(Vesion))]
[JsonSerializable(typeof(TipsList))]
[JsonSerializable(typeof(HotfixUpdateJsonConfig))]
[JsonSerializable(typeof(Dictionary<string, TipsItem>))]
internal sealed partial class RecordJson : JsonSerializerContext
{
    /// <summary>
    /// Vesion and the tips records hold their data in public fields, which the serializer skips
    /// without IncludeFields.
    /// </summary>
    public static RecordJson Shared { get; } = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    /// <summary>
    /// Drops a leading byte order mark, which the parser rejects; the JSON text null throws.
    /// </summary>
    public static T Read<T>(string json, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(json.TrimStart('\uFEFF'), type) ?? throw new JsonException("The text holds no record.");
}
