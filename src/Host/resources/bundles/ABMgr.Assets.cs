using System.Collections;
using Engine.Audio;
using Engine.Rendering;

// Single assets, and bundles as scripts ask for them. What is missing is logged and answered with null; nothing is thrown.
public sealed partial class ABMgr
{
    /// <summary>The map scene's bundle, whose file has no extension.</summary>
    [LuaHidden]
    public const string SceneBundle = "bundle/scene_map";

    private static bool IsEditor => StartLogic.WorkMode == WorkModeDef.Editor;

    /// <summary>The asset of that name and kind. Counts one reference of its bundle.</summary>
    [LuaHidden]
    public T? LoadAsset<T>(string abname, string assetname)
        where T : EngineObject
    {
        // A script may have unloaded the bundle itself, which leaves it in the table.
        var bundle = LoadBundle(abname).OrNull();
        if (bundle is null)
            ReportNoBundle(abname, " assetname:" + assetname);
        return bundle?.LoadAsset<T>(assetname);
    }

    /// <summary>Answers in a later frame, or within the call when the bundle is loaded already.</summary>
    [LuaHidden]
    public void LoadAssetAny<T>(string abname, string assetname, Action<T?>? CallBack)
        where T : EngineObject
    {
        currLoadbundles.Clear();
        RequestBundle(abname.ToLowerInvariant(), assetname, bundle => CallBack?.Invoke(bundle?.LoadAsset<T>(assetname)));
    }

    public EngineObject? LoadObject(string? assetbundle, string? assetName) => LoadSingle<EngineObject>(assetbundle, assetName);

    public Sprite? LoadSprite(string? assetbundle, string? assetName) => LoadSingle<Sprite>(assetbundle, assetName);

    /// <summary>
    /// The asset of that name and kind for a caller that says itself what is missing, which is given to it in place of the
    /// lines of <see cref="LoadObject"/>: a bundle that the content does not have, or an asset that its bundle lacks. A
    /// bundle of the content that cannot be opened is reported and repaired as on every other road.
    /// </summary>
    internal T? LoadOwnAsset<T>(string assetbundle, string assetName, out string? lacking)
        where T : EngineObject
    {
        (assetbundle, assetName) = (assetbundle.Trim().ToLowerInvariant(), assetName.Trim());
        lacking = null;
        if (IsEditor)
            return LoadSingle<T>(assetbundle, assetName);
        string name = getAbName(assetbundle);
        if (bundles?.ContainsKey(name) == false && manifest?.Lists(name) != true && !File.Exists(FileOf(name)))
        {
            lacking = $"there is no bundle \"{assetbundle}\"";
            return null;
        }
        if (LoadBundle(assetbundle).OrNull() is not { } bundle)
        {
            lacking = $"the bundle \"{assetbundle}\" cannot be opened";
            return null;
        }
        var asset = bundle.LoadAsset<T>(assetName);
        string what = typeof(T) == typeof(AudioClip) ? "clip" : "asset";
        if (asset is null)
            lacking = $"the bundle \"{assetbundle}\" has no {what} \"{assetName}\"";
        return asset;
    }

    /// <summary>The template of that name, to be instantiated.</summary>
    public SceneObject? LoadGameObject(string? assetbundle, string? assetName)
    {
        if (assetbundle is null || assetName is null)
            Loger.Error("======GameObject LoadGameObject===assetbundle null===");
        var asset = LoadSingle<EngineObject>(assetbundle, assetName, preferred: typeof(SceneObject));
        return AsTemplate(asset, assetbundle, assetName, ScriptPlace.Current);
    }

    /// <summary>Always returns null: the asset goes to the callback.</summary>
    public EngineObject? LoadObjectAny(string assetbundle, string assetName, Action<EngineObject?>? CallBack)
    {
        LoadSingleAny(assetbundle, assetName, null, CallBack);
        return null;
    }

    /// <summary>Always returns null: the template goes to the callback.</summary>
    public SceneObject? LoadGameObjectAny(string assetbundle, string assetName, Action<SceneObject?>? CallBack)
    {
        var place = ScriptPlace.Current;
        LoadSingleAny(assetbundle, assetName, typeof(SceneObject),
            asset => CallBack?.Invoke(AsTemplate(asset, assetbundle, assetName, place)));
        return null;
    }

    /// <summary>
    /// A routine of one frame that requests a template. It reaches the holder when it comes, which may be later.
    /// </summary>
    public IEnumerator LoadAsset(string abName, string assetName, UIClazz.Result result)
    {
        LoadAssetAny<SceneObject>(abName, assetName, template => result.go = template);
        yield return null;
    }

    /// <summary>Loads a bundle named in any letter case, with its dependencies. Counts one reference.</summary>
    public Bundle? LoadBundle(string bundleName, string? ab = null)
    {
        currLoadbundles.Clear();
        return LoadAssetBundle(bundleName.ToLowerInvariant(), ab ?? bundleName);
    }

    /// <summary>The plain load: exactly this file, without its dependencies, counted only when it is opened.</summary>
    public Bundle? LoadAssetBundle(string abname)
    {
        if (bundles is null || !StaysInside(abname))
            return null;
        if (bundles.TryGetValue(abname, out var known))
            return known;
        return Bundle.LoadFromFile(FileOf(abname)) is { } opened ? addBundles(abname, opened) : null;
    }

    /// <summary>The bundle of the map scene.</summary>
    public Bundle? LoadScene() => LoadAssetBundle(SceneBundle);

    public void LoadBundleAsync(string abname, string? loadName, Action<Bundle?>? CallBack = null)
    {
        if (manifest is null)
            CallBack?.Invoke(null);
        else
            RequestBundle(abname, loadName, CallBack);
    }

    private static void ReportNoBundle(string abname, string detail = "") =>
        Loger.Error($"=====找不到资源======abname:{abname.ToLowerInvariant()}{detail}");

    private static void ReportNoAsset(string assetbundle, string assetName, bool isSprite = false) =>
        Loger.Error($"===assetbundle null  == {assetbundle}{(isSprite ? "  Sprite   " : "    ")}assetName：{assetName}");

    /// <summary>
    /// Follows the line above, which reads as if the bundle were missing, with what is missing and the script line that
    /// asked for it: the asset when the bundle loaded, else the bundle, which only a script's call is told of again.
    /// </summary>
    private void ReportLacking(string assetbundle, string assetName, Type kind, string? place)
    {
        var what = kind == typeof(Sprite) ? "sprite" : kind == typeof(SceneObject) ? "template" : "asset";
        if (HasLoaded(assetbundle))
            Loger.Error(ScriptPlace.Before(place, $"The bundle \"{assetbundle}\" has no {what} \"{assetName}\"."));
        else if (place is not null && !IsEditor)
            Loger.Error(ScriptPlace.Before(place, $"There is no bundle \"{assetbundle}\" for the {what} \"{assetName}\"."));
    }

    /// <summary>Whether the bundle itself is loaded, so that a missing asset is the asset's fault.</summary>
    private bool HasLoaded(string assetbundle) =>
        !IsEditor && bundles?.GetValueOrDefault(getAbName(assetbundle.ToLowerInvariant())).OrNull() is not null;

    /// <summary>An asset of that name that is no template is as good as none, and is reported so.</summary>
    private SceneObject? AsTemplate(EngineObject? asset, string? assetbundle, string? assetName, string? place)
    {
        if (asset is not null and not SceneObject)
            ReportLacking(assetbundle!.Trim(), assetName!.Trim(), typeof(SceneObject), place);
        return asset as SceneObject;
    }

    private void RequestBundle(string abname, string? assetname, Action<Bundle?>? answer) =>
        StartLogic.Instance.StartRoutine(LoadAssetBundleAsync(abname, bundle =>
        {
            if (bundle is null)
                Loger.Error($"=====加载不到abname======{abname} assetname:{assetname}");
            answer?.Invoke(bundle);
        }));

    private T? LoadSingle<T>(string? assetbundle, string? assetName, Type? preferred = null)
        where T : EngineObject
    {
        if (assetbundle is null || assetName is null)
            return null;

        (assetbundle, assetName) = (assetbundle.Trim(), assetName.Trim());
        if (!IsEditor && LoadAsset<T>(assetbundle, assetName) is { } asset)
            return Namesake(assetbundle, assetName, preferred) as T ?? asset;
        ReportNoAsset(assetbundle, assetName, isSprite: typeof(T) == typeof(Sprite));
        ReportLacking(assetbundle, assetName, preferred ?? typeof(T), ScriptPlace.Current);
        return null;
    }

    private void LoadSingleAny(string assetbundle, string assetName, Type? preferred, Action<EngineObject?>? answer)
    {
        (assetbundle, assetName) = (assetbundle.Trim(), assetName.Trim());
        var place = ScriptPlace.Current;
        GetBundleObjAny(assetbundle, [assetName], found =>
        {
            if (found is null)
            {
                ReportNoAsset(assetbundle, assetName);
                ReportLacking(assetbundle, assetName, preferred ?? typeof(EngineObject), place);
            }
            answer?.Invoke(found is null ? null : Namesake(assetbundle, assetName, preferred) ?? found[assetName]);
        });
    }

    /// <summary>A template is often named like its picture, which must not hide it.</summary>
    private EngineObject? Namesake(string assetbundle, string assetName, Type? kind) =>
        kind is null ? null : bundles?.GetValueOrDefault(getAbName(assetbundle.ToLowerInvariant()))?.LoadAsset(assetName, kind);
}
