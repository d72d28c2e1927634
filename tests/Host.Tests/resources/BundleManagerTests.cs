/// <summary>
/// Checks how ABMgr counts references to bundles, survives dependency cycles and treats damaged
/// files and bad names. The constructor packs bundles in which a needs b and c, b needs c, and x
/// and y need each other; the tests load them and compare the counts through the Counts helper. A
/// count is raised by loading a bundle and by opening another that depends on it, so the expected
/// numbers follow from that graph.
/// </summary>
public sealed class BundleManagerTests : IDisposable
{
    private readonly LauncherRig rig = new();

    public BundleManagerTests()
    {
        // a needs b and c, and b needs c; x and y need each other.
        rig.Source
            .Write("bundles/ui/a.bundle/A.template.json",
                """{ "template": "b:B", "children": [{ "name": "C", "template": "c:C" }] }""")
            .Write("bundles/b/B.template.json", """{ "template": "c:C" }""")
            .Write("bundles/c/C.template.json", "{}")
            .Write("bundles/x/Leaf.template.json", "{}").Write("bundles/x/X.template.json", """{ "template": "y:Leaf" }""")
            .Write("bundles/y/Leaf.template.json", "{}").Write("bundles/y/Y.template.json", """{ "template": "x:Leaf" }""");
        rig.Boot();
    }

    private static ABMgr Manager => CoreMgr.assetBundle;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EachFreshLoadCountsItsDependenciesAndUnloadingLeavesThem()
    {
        rig.Run("for _ = 1, 2 do assert(CoreMgr.assetBundle:LoadAssetBundle('ui/a', '')) end");
        // The first load opens a, which counts b once and c twice, for a and for b. The second
        // finds a open and raises only its own count.
        Assert.Equal([2, 1, 2], Counts("ui/a", "b", "c"));

        // The third unload of a does not take its count below zero. Its dependencies keep their
        // counts, and the attempt on b ends in an error with b still at one.
        rig.Run("for _ = 1, 3 do CoreMgr.assetBundle:UnloadAssetBundle('UI/A') end CoreMgr.assetBundle:UnloadAssetBundle('b')");
        Assert.Equal([0, 1, 2], Counts("ui/a", "b", "c"));
        Assert.Equal(["GetRealAssetPath Error:>>b.vantar3d"], rig.Errors);
    }

    [Fact]
    public void TheGuardCutsADependencyCycleAndBothBundlesLoad()
    {
        Assert.NotNull(Manager.LoadAssetBundle("x", "")!.LoadAsset("X"));

        Assert.Equal([1, 1], Counts("x", "y"));
        Assert.Contains(rig.Lines, line => line.Contains("====AB 重复引用结束===x.vantar3d"));
    }

    [Fact]
    public void AnAsynchronousLoadCountsOnlyWhatItOpens()
    {
        var answers = new List<Bundle?>();
        // With c open beforehand, the background load of a leaves its count at one, where the
        // direct load would have raised it.
        Manager.LoadAssetBundle("c", "");

        rig.Launcher.StartRoutine(Manager.LoadAssetBundleAsync("UI/A", answers.Add));
        Assert.Empty(answers);
        rig.StepUntil(() => answers.Count == 1);
        rig.Launcher.StartRoutine(Manager.LoadAssetBundleAsync("ui/a", answers.Add));

        // The second request is answered without a step, since the bundle is already open.
        Assert.NotNull(answers[1]!.LoadAsset("A"));
        Assert.Equal([2, 1, 1], Counts("ui/a", "b", "c"));
    }

    [Fact]
    public void ADamagedCopyIsDeletedOnceAndTheGuardRefusesTheNextTry()
    {
        File.WriteAllText(rig.Local("c.vantar3d"), "junk");

        Assert.Null(Manager.LoadAssetBundle("c", ""));
        // The second try is stopped by the guard before it logs another loss, so the error below
        // appears once for two calls.
        Assert.Null(Manager.LoadAssetBundle("c", ""));

        Assert.False(File.Exists(rig.Local("c.vantar3d")));
        Assert.Equal(1, Preferences.GetInt("ckdownnow"));
        Assert.Single(rig.Errors, "==玩家文件丢失==c.vantar3d");
        Assert.Contains(rig.Lines, line => line.Contains("====AB 重复引用结束===c.vantar3d"));
    }

    [Fact]
    public void ANameThatLeadsOutOfTheContentFoldersIsRefusedOnEveryRoad()
    {
        // The file lies just outside the content folders and is no bundle. If a road reached it,
        // it could be deleted as damaged, so its text is compared at the end.
        string beside = rig.Folder.Write("data/victim.vantar3d", "not a bundle");
        // In the last road got begins as false, so a callback that never comes fails the
        // comparison with nil just as a loaded bundle would.
        rig.Run("""
            local ab, loader = CoreMgr.assetBundle, Kestrune.LuaHelper.GetResManager()
            loader:Initialize()
            local roads = {
                function() return ab:LoadBundle('../Victim') end,
                function() return ab:LoadAssetBundle('../victim', '') end,
                function() return ab:LoadAssetBundle('../victim.vantar3d') end,
                function() return ab:LoadObject('..\\victim', 'x') end,
                function() return ab:LoadObjectSprites('ui/../../victim', 'x') end,
                function() return loader:LoadAssetBundle('../victim') end,
                function() local got = false ab:LoadBundleAsync('../victim', 'x', function(b) got = b end) return got end,
            }
            for _, road in ipairs(roads) do eq(road(), nil) end
            """);

        Assert.Equal("not a bundle", File.ReadAllText(beside));
        Assert.Equal(7, rig.Errors.Count(line => line.Contains("leads outside the content folders")));
        Assert.Equal(0, Preferences.GetInt("ckdownnow"));
    }

    [Fact]
    public void ScriptsCanStillBeRequiredAfterOneHasReloadedTheManifest()
    {
        // Clearing package.loaded forces require to read the script again, now through the
        // reloaded manifest instead of Lua's own cache.
        rig.Run("CoreMgr.assetBundle:Initialize() package.loaded['Data.Version'] = nil eq(require('Data.Version'), '1.0.0')");

        Assert.Empty(rig.Errors);
    }

    private static IEnumerable<int> Counts(params string[] names) =>
        names.Select(name => Manager.ReferencesOf(name + ".vantar3d"));
}
