using System.Collections;

/// <summary>Supplies the window stack with classes and templates. It loads no template itself; a subclass may.</summary>
public partial class UIClazz
{
    private const string LastingBundle = "Base";

    /// <summary>Templates by "bundle/name".</summary>
    public readonly Dictionary<string, SceneObject> cacheUI = [];

    /// <summary>The window records of each bundle.</summary>
    public readonly Dictionary<string, List<UIMgr.UIData>> uiResList = [];

    public int currState;

    public void InitUIData(IReadOnlyDictionary<string, UIMgr.UIData> records)
    {
        foreach (var record in records.Values)
        {
            var bundle = record.assetbundle ?? "";
            uiResList.TryAdd(bundle, []);
            uiResList[bundle].Add(record);
        }
    }

    public SceneObject? GetCache(UIMgr.UIData record, bool isUseAssetbundle) => cacheUI.GetValueOrDefault(KeyOf(record));

    /// <summary>Forgets all templates but those of the bundle "Base".</summary>
    public void ClearCache()
    {
        var lasting = uiResList.GetValueOrDefault(LastingBundle, []).Select(KeyOf);
        foreach (var key in cacheUI.Keys.Except(lasting).ToArray())
            cacheUI.Remove(key);
    }

    public virtual Type? GetUIClazz(string? name) => string.IsNullOrEmpty(name) ? null : typeof(UIClazz).Assembly.GetType(name);

    /// <summary>Waits a frame and leaves the result empty.</summary>
    public virtual IEnumerator GetPrefab(UIMgr.UIData record, bool isUseAssetbundle, Result result)
    {
        yield return null;
    }

    /// <summary>Gives no routine, and never calls back.</summary>
    public IEnumerator? GetPrefab(UIMgr.UIData record, bool isUseAssetbundle, Action complete) => null;

    /// <inheritdoc cref="GetPrefab(UIMgr.UIData, bool, Action)"/>
    public IEnumerator? GetPrefab(UIMgr.UIData record, bool isUseAssetbundle, Action<SceneObject> complete) => null;

    /// <summary>Delivers nothing.</summary>
    public void GetUIPrefab(UIMgr.UIData record, Action<EngineObject?[]> func)
    {
    }

    private static string KeyOf(UIMgr.UIData record) => $"{record.assetbundle}/{record.res}";
}
