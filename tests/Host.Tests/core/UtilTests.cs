/*
 * Checks the Util helpers. The first test calls conversions, clock readings and scene lookups from
 * Lua, where number types and nil arguments matter. The second copies, packs and empties a real
 * folder tree, with each step working on what the one before left behind.
 */
using System.IO.Compression;

public sealed class UtilTests
{
    [Fact]
    public void ConvertsAndLooksUp()
    {
        using var rig = new HostRig();
        // 5,006,000 ticks are 500.6 ms, chosen to tell cutting from rounding: GetTime ends in 500,
        // getMs in 501, and getS rounds up to 1700000001.
        rig.Clock.Origin = DateTimeOffset.UnixEpoch.AddSeconds(1_700_000_000).AddTicks(5_006_000);
        // Halves go to the even number, so 2.5 gives 2 and 3.5 gives 4. The Long is 2^53 + 1,
        // which a double cannot hold, so it is compared as text.
        rig.Run("""
            local Util = Kestrune.Util
            eq(Util.Int(2.5), 2) eq(Util.Int(3.5), 4) eq(Util.Int '12', 12) eq(Util.Float(0.125), Util.Float '0.12')
            eq(tostring(Util.Long '9007199254740993'), '9007199254740993')
            fails('', Util.Int, true) fails('', Util.Int, 2 ^ 31) fails('', Util.Int, nil)
            eq(Util.Uid 'role_12_345', '345') eq(Util.Uid 'role', 'role')
            eq(Util.GetTime(), 1700000000500) eq(Util.getMs(), 1700000000501) eq(Util.getS(), 1700000001)
            assert(Util.baseTime) Util.luaPaths:Add 'Lua' eq(Util.luaPaths[0], 'Lua')
            eq(Util.md5 '', 'd41d8cd98f00b204e9800998ecf8427e')
            fails('md5file() fail, error:', Util.md5file, '/no/such/file')

            local root, a, b = Engine.SceneObject.New 'root', Engine.SceneObject.New 'a', Engine.SceneObject.New 'b'
            a.transform:SetParent(root.transform) b.transform:SetParent(root.transform)
            eq(Util.Child(root, 'a'), a) eq(Util.Peer(a.transform, 'b'), b) eq(Util.Child(root, 'c'), nil)
            fails('no parent', Util.Peer, root, 'a')
            Util.ClearChild(root.transform) Util.ClearChild(nil)
            """);
        rig.Step();
        Assert.Equal(0, SceneObject.Find("root")!.Transform.ChildCount);
    }

    [Fact]
    public void CopiesZipsAndDeletesTrees()
    {
        using var rig = new HostRig();
        string root = rig.Folder["tree"];
        Directory.CreateDirectory(root + "/sub/empty");
        File.WriteAllText(root + "/sub/a.txt", "a");

        Assert.Equal(0, Util.CopyFolder(root + "/missing", root + "/copy"));
        // The target lies inside the source, so the copy must not descend into itself. The result
        // counts files: a.txt is 1, and the empty folder adds nothing.
        Assert.Equal(1, Util.CopyFolder(root, root + "/copy"));
        // The archive is written into the folder it packs and must leave itself out, while the
        // empty folder keeps an entry.
        Util.PackFiles(root + "/copy/all.zip", root + "/copy");
        using (var zip = ZipFile.OpenRead(root + "/copy/all.zip"))
            Assert.Equal(["sub/a.txt", "sub/empty/"], zip.Entries.Select(entry => entry.FullName).Order());

        Util.DeleteDirectory(root, bDelSelf: false);
        // Listing the root also proves that it was kept, since a missing folder would throw.
        Assert.Empty(Directory.GetFileSystemEntries(root));
    }
}
