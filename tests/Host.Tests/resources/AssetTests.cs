/*
 * Packs a small set of bundles and drives the asset manager, its sprite atlases, the framework's
 * own loader and the object pool, mostly through scripts. The constructor writes the sources,
 * boots the launcher and defines the script globals ab, keep, answer and answers, on which the
 * tests rely. Loads that finish in the background need the rig to be stepped until answers reaches
 * the expected count. Many tests also compare the error log, since a failed load returns nil and
 * tells its reason only there.
 */
using Engine.Rendering;
using Engine.UI;

public sealed class AssetTests : IDisposable
{
    private readonly LauncherRig rig = new();

    public AssetTests()
    {
        // The contents are chosen for their links: pear takes a sprite from the Icons atlas, and
        // hen and egg each use a template of the other, which makes a dependency cycle.
        rig.Source
            .Write("bundles/item/apple.png", TestPicture.Png(Color.White))
            .Write("bundles/item/apple.template.json", "{}")
            .Write("bundles/item/pear.template.json", """{ "components": { "Image": { "sprite": "atlas:Icons/coin" } } }""")
            .Write("bundles/spritealtas/icons.bundle/Icons.atlas.json", "{}")
            .Write("bundles/spritealtas/icons.bundle/coin.png", TestPicture.Png(Color.White, 8, 4))
            .Write("bundles/spritealtas/icons.bundle/gem.png", TestPicture.Png(Color.White))
            .Write("bundles/bundle/scene_map.bundle/Farm.template.json", "{}")
            .Write("bundles/font/Mono.ttf", File.ReadAllBytes("/usr/share/fonts/truetype/dejavu/DejaVuSansMono.ttf"))
            .Write("bundles/hen/Hen.template.json", """{ "children": [{ "name": "Egg", "template": "egg:Shell" }] }""")
            .Write("bundles/hen/Feather.template.json", "{}")
            .Write("bundles/egg/Shell.template.json", """{ "children": [{ "name": "Down", "template": "hen:Feather" }] }""");
        // keep stores the latest result in answer and counts its calls in answers. That global
        // stays nil until the first call, so a test can tell "not answered yet" from "answered
        // with nil".
        rig.Boot().Run("ab = CoreMgr.assetBundle function keep(found) answer = found answers = (answers or 0) + 1 end");
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void SynchronousLoadsLeaveOutWhatIsMissing()
    {
        // Bundle and asset names are trimmed and their case is ignored. A single missing name
        // still gives an array of one nil, whereas a list drops what it cannot find: { 'none',
        // 'pear' } gives one entry, pear.
        rig.Run("""
            eq(ab:LoadGameObject(' Item ', ' apple ').transform.childCount, 0)
            eq(ab:LoadSprite('item', 'apple').rect.width, 8)

            local map = ab:GetBundleObj('item', { 'apple', 'none', 'pear' })
            eq(map.Count, 2) eq(map:ToTable().pear.name, 'pear')

            ab:LoadPrefab('item', 'none', keep) eq(answer.Length, 1) eq(answer[0], nil)
            ab:LoadPrefab('item', { 'none', 'pear' }, keep) eq(answer.Length, 1) eq(answer[0].name, 'pear')
            ab:LoadSprite('item', { 'pear' }, keep) eq(answer.Length, 0)
            fails('invalid arguments to method: ABMgr.LoadObject', ab.LoadObject, ab, 'item')

            eq(ab:LoadSprite('item', 'pear'), nil) eq(ab:LoadGameObject(nil, 'pear'), nil) eq(ab:LoadObject('Gone', 'x'), nil)
            """);

        // Only the last three loads of the script leave lines that begin with '='; the names
        // dropped from the lists above leave none of that kind.
        Assert.Equal(
            [
                "===assetbundle null  == item  Sprite   assetName：pear",
                "======GameObject LoadGameObject===assetbundle null===",
                "==玩家文件丢失==gone.vantar3d",
                "=====找不到资源======abname:gone assetname:x",
                "===assetbundle null  == Gone    assetName：x",
            ],
            rig.Errors.Where(line => line.StartsWith('=')));
    }

    [Fact]
    public void ABundleThatLoadedButLacksTheAssetNamesBothAndTheScriptLine()
    {
        rig.Run("""
            eq(ab:LoadSprite('item', 'btn_pressed'), nil)
            local template = ab:LoadGameObject(' Item ', 'none')
            fails('invalid arguments to method: Object.Instantiate', Engine.Object.Instantiate, template)
            eq(ab:LoadGameObject('spritealtas/icons', 'coin'), nil)
            ab:LoadGameObjectAny('item', 'coin', keep) eq(answers, 1) eq(answer, nil)
            eq(ab:LoadSpriteAtls('spritealtas/icons', 'ruby'), nil)
            eq(ab:LoadSpriteAtls('item', 'apple'), nil)
            """);

        // The system's own line stays, and the new one follows it, from the script's line that asked.
        Assert.Equal(
            [
                "===assetbundle null  == item  Sprite   assetName：btn_pressed",
                "test:1: The bundle \"item\" has no sprite \"btn_pressed\".",
                "===assetbundle null  == Item    assetName：none",
                "test:2: The bundle \"Item\" has no template \"none\".",
                "test:4: The bundle \"spritealtas/icons\" has no template \"coin\".",
                "====No file= assetbundle==",
                "===assetbundle null  == item    assetName：coin",
                "test:5: The bundle \"item\" has no template \"coin\".",
                "test:6: The atlas of the bundle \"spritealtas/icons\" has no sprite \"ruby\".",
                "===assetbundle null  == item  Sprite   assetName：apple",
                "test:7: The bundle \"item\" has no sprite atlas.",
            ],
            rig.Errors);

        // A bundle that did not load is said to be missing; a load in the background names the line that began it.
        var seen = rig.Errors.Count;
        rig.Run("eq(ab:LoadObject('gone', 'x'), nil)\nab:LoadGameObjectAny('gone', 'y', keep)");
        rig.StepUntil(() => rig.Eval<bool>("answers == 2"));
        Assert.Equal(
            ["test:1: There is no bundle \"gone\" for the asset \"x\".", "test:2: There is no bundle \"gone\" for the template \"y\"."],
            rig.Errors.Skip(seen).Where(line => line.StartsWith("test:", StringComparison.Ordinal)));

        // Asked by the host itself, the lines name no place.
        seen = rig.Errors.Count;
        Assert.Null(CoreMgr.assetBundle.LoadSprite("item", "btn_pressed"));
        Assert.Equal("The bundle \"item\" has no sprite \"btn_pressed\".", rig.Errors[^1]);
    }

    [Fact]
    public void AsynchronousLoadsAnswerOnceAndAtOnceFromALoadedBundle()
    {
        // The first load has to open the bundle, so the call returns before keep has run. That is
        // why answers is still nil on the same line.
        rig.Run("ab:LoadObjectAny('Item', { 'apple', 'none', 'pear' }, keep) eq(answers, nil)");
        rig.StepUntil(() => rig.Eval<bool>("answers == 1"));
        // Three names were asked for in one call, yet the bundle is counted once.
        Assert.Equal(1, CoreMgr.assetBundle.ReferencesOf("item.vantar3d"));
        rig.Run("""
            eq(answer.Length, 2)
            ab:LoadGameObjectAny('item', 'apple', keep) eq(answers, 2) assert(answer.transform)
            ab:GetBundleObjAny('item', { 'none', 'pear' }, keep) eq(answer:ToTable().pear.name, 'pear')
            ab:LoadObjectAny('gone', 'x', keep)
            """);
        rig.StepUntil(() => rig.Eval<bool>("answers == 4 and answer == nil"));

        Assert.Equal(
            [
                "=====加载不到abname======gone assetname:x",
                "====No file= assetbundle==",
                "===assetbundle null  == gone    assetName：x",
                "test:4: There is no bundle \"gone\" for the asset \"x\".",
            ],
            rig.Errors.TakeLast(4));
    }

    [Fact]
    public void TheRoutineFillsItsHolderWhenTheTemplateArrives()
    {
        // The routine has no return value to give to its caller, so the template is handed over in
        // the holder's go field.
        rig.Run("holder = UIClazz.Result.New() Routines.Start(Routines.WaitFor, ab:LoadAsset('Item', 'apple', holder))");

        rig.StepUntil(() => rig.Eval<bool>("holder.go ~= nil"));
        rig.Run("eq(holder.go.transform.name, 'apple')");
    }

    [Fact]
    public void ThePackedMapSceneOpensByItsBareNameAndCountsOnce()
    {
        // LoadScene is called three times here, and the count checked below must still be one.
        rig.Run("assert(ab:LoadScene():Contains('Farm')) eq(ab:LoadScene(), ab:LoadScene())");

        Assert.Equal(1, CoreMgr.assetBundle.ReferencesOf("bundle/scene_map"));
    }

    [Fact]
    public void ADamagedOrUnloadedBundleIsReportedAndGivesNothing()
    {
        // The junk stands in the data root, where it is found before the packaged bundle. The
        // first load fails on it and the second is served from the package.
        File.WriteAllText(rig.Local("item.vantar3d"), "junk");

        rig.Run("eq(ab:LoadObject('item', 'apple'), nil) assert(ab:LoadObject('item', 'apple'), 'the packaged one serves')");
        // Unloading the bundle directly bypasses the manager, so its next load from that bundle
        // finds nothing and must report this instead of throwing.
        rig.Run("ab:LoadBundle('item'):Unload(false) eq(ab:LoadObject('item', 'pear'), nil)");

        Assert.Contains("=====找不到资源======abname:item assetname:apple", rig.Errors);
        Assert.Contains("=====找不到资源======abname:item assetname:pear", rig.Errors);
    }

    [Fact]
    public void TheEditorModeServesListsButNoMapsOrSingleAssets()
    {
        StartLogic.WorkMode = WorkModeDef.Editor;

        // In this mode a list of names is still served, while the map comes back empty and its
        // background form answers with nil. Only the single load at the end logs an error.
        rig.Run("""
            ab:LoadObject('item', { 'apple' }, keep) eq(answer.Length, 1)
            eq(ab:GetBundleObj('item', { 'apple' }).Count, 0) eq(ab:LoadObjectSprites('item', 'apple'), nil)
            ab:GetBundleObjAny('item', { 'apple' }, keep) eq(answers, 2) eq(answer, nil)
            eq(ab:LoadObject('item', 'apple'), nil)
            """);

        Assert.Equal(["===assetbundle null  == item    assetName：apple"], rig.Errors);
    }

    [Fact]
    public void ALabelTakesAFontOfTheFontBundleByName()
    {
        // The static changeFont follows the latest call, also when that call finds no font: both
        // it and the label's font then become nil.
        rig.Run("""
            local label = Engine.SceneObject.New('Label'):AddComponent(Engine.Text)
            local localized = label.sceneObject:AddComponent(LanguageLocalizeFont)
            localized:ChangeFont('Mono') eq(label.font.name, 'Mono') eq(LanguageLocalizeFont.changeFont, label.font)
            localized:ChangeFont('none') eq(LanguageLocalizeFont.changeFont, nil) eq(label.font, nil)
            """);
    }

    [Fact]
    public void AtlasesServeLateSpritesTheCacheAndLookUpsByName()
    {
        // The callback receives the tag and the atlas, here "Icons" with its two sprites, which
        // gives 'Icons2'. It then raises an error on purpose, and the load that triggered it must
        // still succeed.
        rig.Run("ab.atlasCallBack = function(tag, atlas) keep(tag .. atlas.spriteCount) error('ignored') end");
        // No call asks for the atlas here; loading pear brings it in, because the template's Image
        // names atlas:Icons/coin.
        var pear = CoreMgr.assetBundle.LoadGameObject("item", "pear")!;
        Assert.NotNull(pear.GetComponent<Image>()!.Sprite!.Texture);

        rig.Run("""
            eq(answer, 'Icons2')
            local gem = ab:LoadSpriteAtls('SpriteAltas/Icons', 'gem')
            eq(gem.name, 'gem')
            for _ = 1, 2 do eq(ab:LoadObjectSprites('SpriteAltas/Icons', 'gem'), gem) end
            ab:LoadSpriteAlts('spritealtas/icons', { 'a', 'b' }, keep) eq(answer[0], answer[1])
            """);
        Assert.Equal(5, CoreMgr.assetBundle.ReferencesOf("spritealtas/icons.vantar3d"));

        rig.Restart();
        // The texture is read after the restart to show that the look-up does not hand out a
        // sprite whose texture went with the old run.
        rig.Run("assert(CoreMgr.assetBundle:LoadObjectSprites('SpriteAltas/Icons', 'gem').texture)");
    }

    [Fact]
    public void PackedCoordinatesFindTheirSpriteAlsoMirroredAndAfterARestart()
    {
        var atlases = SpriteAtlasAssetManager.Instance;
        var edges = CoreMgr.assetBundle.LoadSprite("spritealtas/icons", "coin")!.OuterUv;
        var corners = atlases.GetSpriteUV("Icons", "coin");
        // OuterUv holds left, bottom, right and top as X, Y, Z and W. The corners therefore run
        // bottom left, top left, top right, bottom right, and the look-ups below depend on this
        // order.
        Assert.Equal([new(edges.X, edges.Y), new(edges.X, edges.W), new(edges.Z, edges.W), new(edges.Z, edges.Y)], corners);

        rig.Restart();
        var (icons, isMirrored) = (atlases.GetSpriteAtlasInfo("Icons")!, false);
        // The tuple is evaluated from left to right, so isMirrored is read after the call has set
        // it.
        Assert.Equal(("coin", false), (icons.GetSpriteNameByUV(corners, ref isMirrored), isMirrored));
        // Reversed, the corners start at the bottom right and go up, left and down, which is the
        // same sprite flipped from left to right.
        Assert.Equal(("coin", true), (icons.GetSpriteNameByUV([.. Enumerable.Reverse(corners)], ref isMirrored), isMirrored));
        // An unknown sprite gives four zero corners, not null, and logs one error.
        Assert.Equal(new Vector2[4], atlases.GetSpriteUV("Icons", "none"));
        Assert.Contains("图集中Icons 不存在此精灵名：none", Assert.Single(rig.Errors));
    }

    [Fact]
    public void ASpritesQuartersAndSixteenthsAreCutFromItsCorners()
    {
        var whole = default(SpriteData);
        whole.SetUVs(new Vector4(0, 0, 1, 1));
        // Parts are counted from 1 at the top left, so quarter 1 spans 0 to 0.5 across and 0.5 to
        // 1 up.
        Assert.Equal([new(0, 0.5f), new(0, 1), new(0.5f, 1), new(0.5f, 0.5f)], whole.GetUV2X2(1));
        // The last sixteenth, 16, is the bottom right cell: 0.75 to 1 across and 0 to 0.25 up. The
        // corner order is that of the atlas look-ups.
        Assert.Equal([new(0.75f, 0), new(0.75f, 0.25f), new(1, 0.25f), new(1, 0)], whole.GetUV4x4(16));
    }

    [Fact]
    public void BundlesThatNeedEachOtherBothLoad()
    {
        // The path Egg/Down leads from hen through egg's Shell back to hen's Feather, so it exists
        // only when both bundles of the cycle were resolved.
        rig.Run("assert(ab:LoadGameObject('hen', 'Hen').transform:Find('Egg/Down'))");

        Assert.Contains(rig.Lines, line => line.Contains("====AB 重复引用结束===hen.vantar3d"));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void TheFrameworksLoaderReadsTheDataRootOnlyAndEndsCycles()
    {
        // This loader does not fall back to the package, so the two bundles are copied into the
        // data root. The bundle item is left out to make its load fail by name.
        foreach (string name in (string[])["hen.vantar3d", "egg.vantar3d"])
            File.Copy(rig.Packaged(name), rig.Local(name), overwrite: true);

        // The same bundle that gives nil before Initialize loads after it, so the order of these
        // calls is part of what is tested.
        rig.Run("""
            local loader = Kestrune.LuaHelper.GetResManager()
            eq(loader:LoadAssetBundle('hen'), nil)
            loader:Initialize()
            loader:LoadPrefab('Hen', { 'none', 'Hen' }, keep)
            eq(answer.Length, 1) assert(answer[0].transform:Find('Egg/Down'))
            fails('item.vantar3d', loader.LoadAssetBundle, loader, 'item')
            """);

        // One warning for the hen file shows that the cycle did not make the loader read it a
        // second time.
        Assert.Single(rig.Warnings, "LoadFile::>> " + rig.Local("hen.vantar3d"));
    }

    [Fact]
    public void ThePoolHandsOutTheNewestLiveInstanceBeforeItLoads()
    {
        // With a callback and a bundle that is not open yet, CreateObject returns nil and delivers
        // the instance later through keep.
        rig.Run("""
            pool = GameObjectPool.instance
            eq(pool:CreateObject(RESTYPE.Item, 'Apple', nil, '', keep), nil)
            """);
        rig.StepUntil(() => rig.Eval<bool>("answers == 1"));

        // b is handed back twice and c is destroyed while it is parked. The pool must then skip c,
        // give out b once and a after it; a double entry would hand b to two owners. Once the pool
        // is empty, a template passed in is used instead of the name, and its copy gets no parent.
        rig.Run("""
            local a, b, c = answer, pool:CreateObject(RESTYPE.Item, 'Apple'), pool:CreateObject(RESTYPE.MAP, 'apple', nil, 'item')
            eq(b.name, 'apple') eq(b.transform.parent, pool.transform)
            for _, each in ipairs { a, b, b, c } do pool:SetCollectObject(RESTYPE.Item, 'APPLE', each) end
            eq(b.activeSelf, false)
            Engine.Object.DestroyImmediate(c)

            eq(pool:CreateObject(RESTYPE.Item, 'apple'), b) eq(b.activeSelf, true)
            eq(pool:CreateObject(RESTYPE.Item, 'apple'), a)

            local copy = pool:CreateObject(RESTYPE.Item, 'apple', ab:LoadGameObject('item', 'pear'))
            eq(copy.name, 'pear') eq(copy.transform.parent, nil)
            eq(pool:CreateObject(RESTYPE.ROLE, 'apple', nil, 'item'), nil)
            """);
    }

    [Fact]
    public void ThePoolRefusesItsOwnObjectBeforeChangingAnything()
    {
        // Parking deactivates an object and moves it under the pool, which the pool cannot do to
        // itself. The checks that it is still active and without a parent show that the refusal
        // comes before either change.
        rig.Run("""
            pool = GameObjectPool.instance
            fails('GameObjectPool', pool.SetCollectObject, pool, RESTYPE.MAP, 'x', pool.sceneObject)
            fails('GameObjectPool', pool.CollectObject, pool, pool.sceneObject, 0)
            eq(pool.sceneObject.activeSelf, true) eq(pool.transform.parent, nil)
            pool:SetCollectObject(RESTYPE.MAP, 'x', Engine.SceneObject.New('x'))
            pool:ClearAllMaxCount(0, keep)
            """);
        rig.StepUntil(() => rig.Eval<bool>("answers == 1"));
    }

    [Theory]
    [InlineData("MAP", 20)]
    [InlineData("EFFECT", 5)]
    public void AHandBackSweepsWhatHasBeenIdleTooLong(string category, int seconds)
    {
        // Time stamps are rounded, so the test keeps clear of the half seconds.
        rig.Step(1, 1 - Time.UtcNow.Millisecond / 1000.0);
        // first and revived are parked in the same second. Activating revived outside the pool
        // puts it back in use while the pool still has it listed, so a sweep must spare it.
        rig.Run($$"""
            pool = GameObjectPool.instance
            function park()
                local object = Engine.SceneObject.New('x')
                pool:SetCollectObject(RESTYPE.{{category}}, 'x', object)
                return object
            end
            first, revived = park(), park()
            revived:SetActive(true)
            """);
        // Whole seconds are stepped until one is missing from the limit: 19 for MAP, 4 for EFFECT.
        // The object second is parked then and is only one second old when the sweep comes.
        rig.Step(seconds - 1, 1);
        rig.Run("second = park()");
        rig.Step(1, 1);
        // At the limit first is still there, because time alone removes nothing; handing back
        // another object starts the sweep. The two clearing requests made in a row bring a single
        // answer.
        rig.Run("eq(IsNull(first), false) park() for _ = 1, 2 do pool:ClearAllMaxCount(1, keep) end");
        rig.Step(4);

        rig.Run("eq(IsNull(first), true) eq(IsNull(revived), false) eq(IsNull(second), false) eq(answers, 1) pool:ClearAll()");
        rig.Step();
        Assert.Equal(0, GameObjectPool.instance.Transform.ChildCount);
    }
}
