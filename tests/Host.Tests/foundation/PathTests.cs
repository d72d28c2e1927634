/// <summary>
/// Checks where each platform and work mode keeps its files, and the file helpers that scripts use
/// on those roots. The first test gives the engine made-up paths and compares only text. The second
/// works on real files under the rig's data folder, first from Lua and then from C#, whose checks
/// depend on what the script left there.
/// </summary>
public sealed class PathTests
{
    [Fact]
    public void EachPlatformHasItsRoots()
    {
        using var rig = new HostRig();
        // Loads the settings while the rig's own paths still hold, before the facts below name
        // made-up folders.
        _ = Settings.Current;
        (Platform Platform, WorkModeDef Mode, string Data, string Framework, string Content, string Tables)[] cases =
        [
            (Platform.Handheld, WorkModeDef.Editor, "/d/orchardhaven/", "/d/orchardhaven/", "file:///p/app/StreamingAssets/",
                "/p/app/tempStreamingAssets/"),
            (Platform.Android, WorkModeDef.Release, "/d/orchardhaven/", "/d/orchardhaven/", "jar:file:///p/app!/assets/",
                "/d/orchardhaven/"),
            (Platform.IOS, WorkModeDef.Debug, "/d/orchardhaven/", "/d/orchardhaven/", "file:///p/app/Raw/", "/d/orchardhaven/"),
            (Platform.Desktop, WorkModeDef.Editor, "/p/app/tempStreamingAssets/", "c:/orchardhaven/", "file:///s/",
                "/p/app/tempStreamingAssets/"),
            (Platform.Desktop, WorkModeDef.Debug, "c:/orchardhaven/", "/s/", "file:///s/", "c:/orchardhaven/"),
            (Platform.MacEditor, WorkModeDef.Develop, "/p/orchardhaven/", "/p/orchardhaven/", PathUtil.EditorContentUrl,
                "/p/orchardhaven/"),
        ];
        // In these cases the data and framework roots differ only on Desktop, and tables follow
        // the data root except on Handheld.
        foreach (var (platform, mode, data, framework, content, tables) in cases)
        {
            rig.Engine.Facts =
                new() { Platform = platform, PersistentDataPath = "/d", DataPath = "/p/app", StreamingAssetsPath = "/s" };
            AppConst.WorkMode = mode;
            Assert.Equal(
                (data, framework, content, tables + "t"),
                (MyUtil.DataPath, Util.DataPath, MyUtil.GetRelativePath(), CoreUtil.util.GetTextPath("t")));
        }

        Assert.Equal("a/b/c", PathUtil.CombinePath(@"a\b", "/c"));
        // Relies on the facts that the loop's last pass leaves behind.
        Assert.Equal("/p/AssetBundles/Common", PathUtil.GetCommonPath());
    }

    [Fact]
    public void ScriptsReadWriteAndDeleteFiles()
    {
        using var rig = new HostRig();
        // Writing the shorter text over the longer one must leave no tail. CheckContainTxt matches
        // whole items, so 'a' and 'a.' are not found. The repeated DelelFile shows that a missing
        // file raises nothing.
        rig.Run("""
            local root = MyUtil.DataPath
            MyUtil.SaveFile('果园', 'save/one')
            eq(MyUtil.GetEncryptTextFile 'save/one.byte', '果园')
            assert(MyUtil.FileLoadString(root .. 'save/one.byte') ~= '果园')

            local list = root .. 'save/list.txt'
            MyUtil.Write(list, 'a much longer text') MyUtil.WriteBytes(list, 'ab,a.c,d\n')
            eq(MyUtil.FileLoadString(list), 'ab,a.c,d\n')
            for item, found in pairs { ab = true, ['a.c'] = true, d = true, a = false, ['a.'] = false } do
                eq(MyUtil.CheckContainTxt(list, item), found)
            end
            eq(MyUtil.md5file(list), MyUtil.GetMd5 'ab,a.c,d\n') eq(MyUtil.md5file(root .. 'none'), '')
            fails('', MyUtil.Write, root .. 'no/folder', '')
            MyUtil.DelelFile 'save/list.txt' MyUtil.DelelFile 'save/list.txt'
            eq(MyUtil.CheckHasFile 'save/list.txt', false)
            eq(MyUtil.GetFileName 'a/name.tar.gz', 'name.tar') eq(MyUtil.Replace('a-b', '-', '::'), 'a::b')
            """);

        Assert.Equal(["orchardhaven/save/one.byte"], UtilityFile.GetDirFiles(MyUtil.DataPath));
        // one.byte matches neither pattern and is still returned, so the patterns do not select
        // what to include.
        Assert.Equal([MyUtil.DataPath + "save/one.byte"], UtilityFile.GetFiles(MyUtil.DataPath, "*.lua;*.bytes"));

        // The link leads out of the folder to be deleted. DeleteDir must remove the link and not
        // follow it, or the settings file checked below would be lost.
        Directory.CreateSymbolicLink(MyUtil.DataPath + "save/link", Application.DataPath);
        rig.Run("MyUtil.DeleteDir(MyUtil.DataPath .. 'save') MyUtil.DeleteDir '/no/such/folder'");
        Assert.Empty(Directory.GetFileSystemEntries(MyUtil.DataPath));
        Assert.True(File.Exists(Path.Combine(Application.DataPath, Settings.FileName)));
    }
}
