/// <summary>One launcher text in every language that it is translated to.</summary>
public sealed class TipsItem
{
    public string? en, cn, zh_HK, zh_TW, ja, ko, pt, es, de, ru, fr, it;

    /// <summary>Reads a table of texts by id, such as loginErrtips.json.</summary>
    public static Dictionary<string, TipsItem> TableFromJson(string json) =>
        RecordJson.Read(json, RecordJson.Shared.DictionaryStringTipsItem);

    /// <summary>The text that the launcher shows on a device of this language: Chinese or else English.</summary>
    public string LauncherText(string? language) => (language == "zh_CN" ? cn : null) ?? en ?? "";
}
