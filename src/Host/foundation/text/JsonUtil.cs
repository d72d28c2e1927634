using System.Text.Json;

/// <summary>Typed look-ups in a JSON object. Any other kind of value throws, as does a member that does not convert.</summary>
public static class JsonUtil
{
    /// <summary>Whether every key is there; false when none is asked for.</summary>
    public static bool IsDataContainkeys(JsonElement data, params string[]? keys) => IsDataContainkeys(data, out _, keys);

    /// <summary>Also lists the absent keys.</summary>
    public static bool IsDataContainkeys(JsonElement data, out string ret, params string[]? keys)
    {
        var present = data.EnumerateObject().Select(member => member.Name).ToHashSet();
        string[] absent = [.. (keys ?? []).Where(key => !present.Contains(key))];
        ret = string.Join(", ", absent);
        return keys is [_, ..] && absent.Length == 0;
    }

    public static string TryGetValue(JsonElement data, string key, string defaultValue) => TextOf(data, key) ?? defaultValue;

    public static float TryGetValue(JsonElement data, string key, float defaultValue) =>
        TextOf(data, key) is { } text ? float.Parse(text) : defaultValue;

    public static int TryGetValue(JsonElement data, string key, int defaultValue) =>
        TextOf(data, key) is { } text ? int.Parse(text) : defaultValue;

    private static string? TextOf(JsonElement data, string key) =>
        data.TryGetProperty(key, out var member) ? member.ToString() : null;
}
