/// <summary>
/// Checks the helpers for working with loose scripts: the loaders that run families of Lua files,
/// the folder scan behind the pack settings, and the reader that takes over Lua's file access. The
/// tests write small files below the rig's application folder and compare what ran or was listed.
/// xunit creates the class anew for each test, so each has its own rig.
/// </summary>
public sealed class EditorToolTests : IDisposable
{
    private readonly HostRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ScriptFamiliesAreRunInTheEditorOnly()
    {
        rig.Folder.Write("app/Krv/DraVik/Lua/BagMGR.lua", "ran = ran .. 'bag '");
        rig.Folder.Write("app/Krv/Lua/Ui/BagCtrl.lua", "ran = ran .. 'ctrl '");
        rig.Folder.Write("app/Krv/Lua/Net/ShopTcp.lua", "return { id = 'shop', ListerMsgs = function(t) ran = ran .. t.id end }");
        // A module without ListerMsgs is reported by file name as an error, and ShopTcp still
        // runs.
        rig.Folder.Write("app/Krv/Lua/Net/DeafTcp.lua", "return {}");
        rig.Run("ran = ''");

        UIUtil.LoadAllLuaMgr(rig.Lua);
        UIUtil.LoadAllLuaTcp(rig.Lua);
        // The mode changes only before the last loader, so 'ctrl' must be missing from the result
        // although its file exists.
        StartLogic.WorkMode = WorkModeDef.Release;
        UIUtil.LoadAllLuaCtrl(rig.Lua);

        rig.Run("eq(ran, 'bag shop')");
        Assert.Equal(["[UIUtil]: 协议类DeafTcp.lua,不存在ListerMsgs方法"], rig.Errors);
    }

    [Fact]
    public void ANewScanKeepsThePackOfAListedFolder()
    {
        rig.Folder.Write("app/Krv/Lua/Ui/a.lua", "");
        // A folder whose name starts with a dot must not be listed, even with a script in it.
        rig.Folder.Write("app/Krv/Lua/.hidden/a.lua", "");
        var settings = new PackLuaAssets();

        settings.InitDirName();
        // Index 1 is /Lua/Ui, the second entry of the expected list. The type set here by hand
        // must survive the second scan.
        settings.lua_ResDatas[1].luaABNameType = LuaABNameType.Game;
        settings.InitDirName();

        Assert.Equal(
            [("/DraVik/Lua", LuaABNameType.Dravik), ("/Lua/Ui", LuaABNameType.Game)],
            settings.lua_ResDatas.Select(each => (each.GetShortDirPath(), each.luaABNameType)));
    }

    [Fact]
    public void TheLoaderTakesOverReadingAndRegistersBundles()
    {
        rig.Folder.Write("app/Krv/Lua/Answer.lua", "return 42");
        AtomicFile.WriteAllBytes(Util.DataPath + "lua/extra.vantar3d", TestContent.Source("extra", ("a.txt", "a")).Pack());
        var lua = rig.Lua;

        var loader = new LuaLoader();
        // The file on disk and the resulting key are in lower case, so the request's capital must
        // not matter. The missing bundle adds no key and throws nothing.
        loader.AddBundle("lua/Extra.vantar3d");
        loader.AddBundle("lua/missing.vantar3d");

        Assert.Same(loader, lua.FileReader);
        rig.Run("eq(require('Answer'), 42)");
        Assert.Equal(["extra"], loader.Bundles.Keys);
    }
}
