/// <summary>The table from text id to text that labels are authored with. The one created last is the shared one.</summary>
public class UILanguageHelper : Behaviour
{
    /// <summary>The table files by language, relative to the working folder.</summary>
    public static readonly string[] EDITOR_PATH = ["Config/csv/LanguageCn.csv", "Config/csv/LanguageEn.csv"];

    private static UILanguageHelper? _instance;

    public LanguageEnum CurLanguage = LanguageEnum.Cn;

    private readonly Dictionary<string, string> m_text_table = [];

    public UILanguageHelper() => _instance = this;

    /// <summary>The shared table; an empty one until any is created.</summary>
    public static UILanguageHelper Instance => _instance ?? new UILanguageHelper();

    public string GetText(string? text_id) =>
        string.IsNullOrEmpty(text_id) ? "" : m_text_table.GetValueOrDefault(text_id, "##Not Exist##");

    public Dictionary<string, string> GetTextDict() => m_text_table;

    public void LoadTextTableEditor()
    {
        var lines = File.ReadAllLines(EDITOR_PATH[(int)CurLanguage - 1]);
        m_text_table.Clear();
        foreach (var line in lines.Skip(1).Where(line => line.Length > 0))
        {
            if (CsvStrToAry(line) is not [var id, var text])
                Log.Warning("Language Error! Content:" + line);
            else if (!m_text_table.TryAdd(id, text))
                Log.Warning("LanguageID Duplicate:" + id);
        }
    }

    /// <summary>Splits a line at the commas outside quotes. The quotes stay in the fields.</summary>
    public string[] CsvStrToAry(string strLine)
    {
        List<string> fields = [];
        var (start, quoted) = (0, false);
        for (var i = 0; i < strLine.Length; i++)
        {
            quoted ^= strLine[i] == '"';
            if (strLine[i] != ',' || quoted)
                continue;
            fields.Add(strLine[start..i]);
            start = i + 1;
        }
        if (strLine.Length > 0)
            fields.Add(strLine[start..]);
        return [.. fields];
    }
}
