/// <summary>One text in each language.</summary>
public sealed class T_language : ConfigRow<T_language, string>
{
    /// <summary>
    /// The key is this text itself, not a number, so look-ups depend on its exact spelling.
    /// </summary>
    public string Id = "";
    public string Comment = "";
    public string Explain = "";
    public string Zh_CN = "";
    public string En = "";
    public string Useless = "";

    internal override string Key => Id;

    /// <summary>
    /// Six strings in a row: the compiler cannot catch a swap, and exchanging Zh_CN and En would
    /// exchange the languages. Keep the order equal to Write's.
    /// </summary>
    public override void Read()
    {
        Id = ReadString();
        Comment = ReadString();
        Explain = ReadString();
        Zh_CN = ReadString();
        En = ReadString();
        Useless = ReadString();
    }

    public override void Write()
    {
        WriteString(Id);
        WriteString(Comment);
        WriteString(Explain);
        WriteString(Zh_CN);
        WriteString(En);
        WriteString(Useless);
    }
}

/// <summary>The texts by id.</summary>
public sealed class T_languageMgr : ConfigTable<string, T_language>;
