/// <summary>One text in each language.</summary>
public sealed class T_language : ConfigRow<T_language>
{
    public string Id = "";
    public string Comment = "";
    public string Explain = "";
    public string Zh_CN = "";
    public string En = "";
    public string Useless = "";
}

/// <summary>The texts by id.</summary>
public sealed class T_languageMgr : ConfigTable<string, T_language>;
