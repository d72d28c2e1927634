using Engine.Rendering;
using AssetMap = System.Collections.Generic.Dictionary<string, Engine.EngineObject>;

// Several assets of one bundle, as a list of those that were found or as a map by requested name.
public sealed partial class ABMgr
{
    public void LoadObject(string abName, string[] assetNames, Action<EngineObject[]>? func) =>
        Answer(func, LoadEach<EngineObject>(abName, assetNames));

    /// <summary>Loads templates only, and at once whatever <paramref name="asyn"/> says.</summary>
    public void LoadObject(string abName, string[] assetNames, Action<EngineObject[]>? func, bool asyn) =>
        Answer(func, LoadEach<SceneObject>(abName, assetNames));

    public void LoadPrefab(string abName, string[] assetNames, Action<EngineObject[]>? func) =>
        LoadObject(abName, assetNames, func);

    public void LoadPrefab(string abName, string[] assetNames, LuaFunction? func) =>
        LoadObject(abName, assetNames, found => func?.Call(found));

    /// <summary>Answers with a list of one: the template, or null.</summary>
    public void LoadPrefab(string abName, string assetName, Action<EngineObject?[]>? func)
    {
        var template = LoadAsset<SceneObject>(abName, assetName);
        func?.Invoke([template]);
    }

    public void LoadSprite(string abName, string[] assetNames, Action<EngineObject[]>? func) =>
        Answer(func, LoadEach<Sprite>(abName, assetNames));

    /// <summary>Lists the assets in the order of their arrival. No names, no answer.</summary>
    public void LoadObjectAny(string abName, string[] assetNames, Action<EngineObject[]>? func) =>
        LoadEachAny<EngineObject>(abName, assetNames, found => Answer(func, found));

    /// <summary>Lists the sprites in the order of their arrival. No names, no answer.</summary>
    public void LoadSpriteAny(string abName, string[] assetNames, Action<EngineObject[]>? func) =>
        LoadEachAny<Sprite>(abName, assetNames, found => Answer(func, found));

    public AssetMap GetBundleObj(string assetbundle, string[] assetNames) =>
        IsEditor ? [] : Fill([], LoadEach<EngineObject>(assetbundle, assetNames));

    public AssetMap GetBundleSprite(string assetbundle, string[] assetNames) =>
        IsEditor ? [] : Fill([], LoadEach<Sprite>(assetbundle, assetNames));

    /// <summary>Returns the map that the callback receives once it is filled. With no asset found, it receives null.</summary>
    public AssetMap? GetBundleObjAny(string? assetbundle, string[]? assetNames, Action<AssetMap?>? CallBack = null)
    {
        if (assetbundle is null || assetNames is null)
        {
            Loger.Error("===assetbundle null   Sprite   assetNames null");
            CallBack?.Invoke(null);
            return null;
        }

        var map = new AssetMap();
        if (IsEditor)
        {
            CallBack?.Invoke(null);
            return map;
        }
        LoadEachAny<EngineObject>(assetbundle, assetNames, found =>
        {
            if (found.Count == 0)
                Loger.Error("====No file= assetbundle==");
            CallBack?.Invoke(found.Count == 0 ? null : Fill(map, found));
        });
        return map;
    }

    private static void Answer(Action<EngineObject[]>? func, List<Found> found) =>
        func?.Invoke([.. found.Select(each => each.Asset)]);

    private static AssetMap Fill(AssetMap map, List<Found> found)
    {
        foreach (var (name, asset) in found)
            map[name] = asset;
        return map;
    }

    private List<Found> LoadEach<T>(string abName, string[] assetNames)
        where T : EngineObject => LoadEach(assetNames, name => LoadAsset<T>(abName, name));

    private static List<Found> LoadEach(string[] assetNames, Func<string, EngineObject?> load)
    {
        var found = new List<Found>();
        foreach (string name in assetNames)
        {
            if (load(name) is { } asset)
                found.Add(new Found(name, asset));
        }
        return found;
    }

    private void LoadEachAny<T>(string abName, string[] assetNames, Action<List<Found>> answer)
        where T : EngineObject
    {
        var found = new List<Found>();
        int awaited = assetNames.Length;
        foreach (string name in assetNames)
        {
            LoadAssetAny<T>(abName, name, asset =>
            {
                if (asset is not null)
                    found.Add(new Found(name, asset));
                if (--awaited == 0)
                    answer(found);
            });
        }
    }

    private sealed record Found(string Name, EngineObject Asset);
}
