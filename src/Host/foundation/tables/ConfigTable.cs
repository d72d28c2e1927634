/// <summary>A binary config table: a 32-bit row count, then the rows.</summary>
public abstract class ConfigTable(string name, string folder)
{
    /// <summary>An empty manager for each table that the host knows.</summary>
    public static IReadOnlyList<ConfigTable> All =>
    [
        new T_configMgr(), new T_gameSoundMgr(), new T_ItemMgr(), new T_languageMgr(),
        new T_PresentationMgr(), new T_tipsMgr(), new T_UIItemMgr(),
    ];

    /// <summary>The name of the row class, such as "T_Item".</summary>
    public string Name => name;

    /// <summary>The table's file, relative to the data root and to the packaged content.</summary>
    public string FileName => $"{folder}/{name}.bytes";

    private protected string Folder => folder;

    /// <summary>Reads the copy under the data root. Without one the table has no rows.</summary>
    public abstract void GetReadConfig();

    /// <summary>Makes the table's file from a JSON array of rows. Columns that a row leaves out are zero or empty.</summary>
    /// <exception cref="System.Text.Json.JsonException">A row has an unknown column, a wrong type or a repeated key.</exception>
    public abstract byte[] Encode(string json);
}
