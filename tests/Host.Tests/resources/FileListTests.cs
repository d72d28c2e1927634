/// <summary>
/// Checks FilesCfg, the list of resource files: its encrypted form, the comparison of two lists and
/// the removal of entries by path.
/// </summary>
public sealed class FileListTests
{
    [Fact]
    public void TheFileIsScrambledJsonWithTheSizeAsText()
    {
        var bytes = List(("/a", "1", "p")).ToBytes("key");

        Assert.Equal("/a", FilesCfg.FromBytes(bytes, "key")!.items[0].respath);
        Assert.Equal(
            """{"items":[{"respath":"/a","md5":"1","pmd5":"p","size":"9","vestype":0}]}""", MyUtil.TextDecrypt(bytes, "key"));
    }

    [Fact]
    public void ListsAreComparedByReferenceDigestAndFilteredByPath()
    {
        var newer = List(("/lua/a", "new", "p"), ("/b", "new", "q"));

        // The entries match by pmd5 "p" although their paths differ, so only /b is reported, and
        // the call also writes the old md5 into the newer list.
        Assert.Equal("/b", Assert.Single(List(("/a", "old", "p")).GetDiffFile(ref newer)).respath);
        Assert.Equal("old", newer.items[0].md5);
        // Here the old entries have an empty md5, and the matching "p" no longer keeps /lua/a out
        // of the result.
        Assert.Equal(2, List(("/a", "", "p"), ("/b", "", "p")).GetDiffFile(ref newer).Count);
        Assert.Equal("/b", Assert.Single(newer.RemoveContain(["/lua"])!.items).respath);
        Assert.Null(newer.RemoveContain([]));
    }

    private static FilesCfg List(params (string Path, string Md5, string Pmd5)[] entries) => new()
    {
        items = [.. entries.Select(each => new FilesItem { respath = each.Path, md5 = each.Md5, pmd5 = each.Pmd5, size = "9" })],
    };
}
