/// <summary>One entry of the update file list.</summary>
public sealed class FilesItem
{
    /// <summary>The path below the content folder, beginning with "/".</summary>
    public string respath = "";
    public string md5 = "";

    /// <summary>The reference digest: equal in two lists when the entry did not change between them.</summary>
    public string pmd5 = "";

    /// <summary>The size in bytes, as decimal text.</summary>
    public string size = "";
    public int vestype;
}
