using Engine.Rendering;

// Atlases, the sprite cache, and the engine's requests for the atlases of late-bound sprites.
public sealed partial class ABMgr
{
    /// <summary>Hears of each request of the engine: the tag, and the atlas or null.</summary>
    public Action<string, SpriteAtlas?>? atlasCallBack;

    public PPTextureManage ptextureMgr = new();

    /// <summary>The sprite of that name in the bundle's atlas.</summary>
    public Sprite? LoadSpriteAtls(string? assetbundle, string? assetName)
    {
        if (GetSpriteAtls(assetbundle, assetName) is not { } atlas)
            return null;
        var sprite = atlas.GetSprite(assetName!.Trim());
        string lacking = $"The atlas of the bundle \"{assetbundle!.Trim()}\" has no sprite \"{assetName.Trim()}\".";
        if (sprite is null)
            Loger.Error(ScriptPlace.Before(ScriptPlace.Current, lacking));
        return sprite;
    }

    /// <summary>The bundle's atlas. The asset's name only serves the error lines.</summary>
    [LuaHidden]
    public SpriteAtlas? GetSpriteAtls(string? assetbundle, string? assetName)
    {
        if (assetbundle is null || assetName is null)
        {
            Loger.Error("===assetbundle null   Sprite   assetName null");
            return null;
        }

        (assetbundle, assetName) = (assetbundle.Trim(), assetName.Trim());
        if (GetBundleSpriteAtls(assetbundle, [assetName]).TryGetValue(assetbundle, out var atlas))
            return (SpriteAtlas)atlas;
        ReportNoAsset(assetbundle, assetName, isSprite: true);
        if (HasLoaded(assetbundle))
            Loger.Error(ScriptPlace.Before(ScriptPlace.Current, $"The bundle \"{assetbundle}\" has no sprite atlas."));
        return null;
    }

    /// <summary>A map with the bundle's atlas under the bundle's name.</summary>
    public Dictionary<string, EngineObject> GetBundleSpriteAtls(string assetbundle, string[] assetNames) =>
        !IsEditor && PickPerName(assetbundle, assetNames, AtlasOf) is [var first, ..]
            ? new() { [assetbundle] = first.Asset }
            : [];

    /// <summary>Lists the bundle's atlas once for each name.</summary>
    public void LoadSpriteAlts(string abName, string[] assetNames, Action<EngineObject[]>? func) =>
        Answer(func, PickPerName(abName, assetNames, AtlasOf));

    /// <summary>Lists the first object of the asset that is named like the bundle, once for each name.</summary>
    public void LoadSprites(string abName, string[] assetNames, Action<EngineObject[]>? func) =>
        Answer(func, PickPerName(abName, assetNames, bundle => bundle.LoadAssetWithSubAssets(abName).FirstOrDefault()));

    /// <summary>A sprite from the cache, which takes in all sprites of that bundle when it lacks the one asked for.</summary>
    public Sprite? LoadObjectSprites(string spriteAtlasPath, string spriteName)
    {
        if (ptextureMgr.FindSpriteFormBuffer(spriteAtlasPath, spriteName) is { } cached)
            return cached;
        if (!IsEditor && LoadTraced(spriteAtlasPath) is { } bundle)
            ptextureMgr.AddSprite(spriteAtlasPath, bundle.LoadAllAssets());
        return ptextureMgr.FindSpriteFormBuffer(spriteAtlasPath, spriteName);
    }

    /// <summary>Forgets the cached sprites of a path. Its bundle stays loaded.</summary>
    public void RemoveObjectSprites(string spriteAtlasPath) => ptextureMgr.DeleteAtlas(spriteAtlasPath);

    private static SpriteAtlas? AtlasOf(Bundle bundle) => bundle.LoadAllAssets<SpriteAtlas>().FirstOrDefault();

    private List<Found> PickPerName(string abName, string[] assetNames, Func<Bundle, EngineObject?> pick) =>
        LoadEach(assetNames, name =>
        {
            currLoadbundles.Clear();
            return LoadTraced(abName, "  assetname:" + name) is { } bundle ? pick(bundle) : null;
        });

    private Bundle? LoadTraced(string abName, string detail = "")
    {
        abName = abName.ToLowerInvariant();
        if (ReferencesOf(getAbName(abName)) == 0)
            Loger.Log(" new LoadFile::>>  abname: " + abName);
        var bundle = LoadAssetBundle(abName, abName);
        if (bundle is null)
            ReportNoBundle(abName, detail);
        return bundle;
    }

    private void SpriteAtlasManager_atlasRequested(string tag, Action<SpriteAtlas?> callback)
    {
        Loger.infoSendSocket("====atlas load=====" + tag);
        if (!IsEditor)
            DoLoadAsset(tag, ("SpriteAltas/" + tag).ToLowerInvariant(), callback);
    }

    private void DoLoadAsset(string tag, string atlaspath, Action<SpriteAtlas?> action)
    {
        SpriteAtlas? atlas = null;
        if (LoadAssetBundle(atlaspath, atlaspath) is not { } bundle)
        {
            Loger.Error("=====找不到资源======AtlasRequested :" + atlaspath);
            action(null);
        }
        else if ((atlas = AtlasOf(bundle)) is not null)
        {
            action(atlas);
        }

        try
        {
            atlasCallBack?.Invoke(tag, atlas);
        }
        catch (LuaException failure)
        {
            // Requests come from the middle of drawing, which a script's error must not end.
            Log.Error(failure.Message);
        }
    }
}
