/// <summary>Turns table rows into the records that other services use.</summary>
public static class ConfigUtil
{
    /// <summary>The window catalogue by window name, as the window stack takes it.</summary>
    public static Dictionary<string, UIMgr.UIData> InitUIData(Dictionary<T_UIItem.UID, T_UIItem> rows) =>
        rows.ToDictionary(entry => entry.Key.ToString(), entry => ToRecord(entry.Value));

    private static UIMgr.UIData ToRecord(T_UIItem row) => new()
    {
        id = row.Uid.ToString(),
        name = row.Name,
        res = row.Res,
        clazz = row.Clazz,
        assetbundle = string.IsNullOrEmpty(row.Assetbundle) ? row.Uid.ToString() : row.Assetbundle,
        type = row.Type,
        isMask = row.IsMask,
        clearLevel = row.ClearLevel,
    };
}
