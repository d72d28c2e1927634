using System.Collections;

// Loading and unloading bundles with their dependencies.
public sealed partial class ABMgr
{
    /// <summary>The re-entry guard that cuts dependency cycles: the loads begun since it was last cleared.</summary>
    private readonly HashSet<string> currLoadbundles = [];

    /// <summary>The reads that are running in the background. Requests for the same bundle share one.</summary>
    private readonly Dictionary<string, BundleRequest> opening = [];

    /// <summary>Loads a bundle, given its lower-case name, and all that it depends on. Counts one reference.</summary>
    /// <param name="abname">The bundle; the extension may be left out.</param>
    /// <param name="loadName">What the caller is after. It has no effect.</param>
    public Bundle? LoadAssetBundle(string abname, string? loadName)
    {
        abname = getAbName(abname);
        if (bundles is null || !StaysInside(abname))
            return null;
        if (bundles.TryGetValue(abname, out var bundle))
            return addBundles(abname, bundle);
        if (!Admit(abname))
            return null;

        foreach (string dependency in DependenciesOf(abname))
            LoadAssetBundle(dependency, loadName);
        if ((bundles.GetValueOrDefault(abname) ?? Bundle.LoadFromFile(FileOf(abname))) is { } opened)
            return addBundles(abname, opened);

        ContentRepair.Discard(MyUtil.DataPath + abname);
        Preferences.SetInt("ckdownnow", 1);
        Loger.Error("==玩家文件丢失==" + abname);
        return null;
    }

    /// <summary>A routine that loads a bundle and answers with it, or with null. A loaded one is answered at once.</summary>
    internal IEnumerator LoadAssetBundleAsync(string abname, Action<Bundle?>? CallBack)
    {
        abname = getAbName(abname.ToLowerInvariant());
        Bundle? bundle = null;
        if (bundles?.TryGetValue(abname, out bundle) == true)
        {
            addBundles(abname, bundle!);
        }
        else if (bundles is not null && StaysInside(abname) && Admit(abname))
        {
            yield return Wait.EndOfFrame;
            LoadDependenciesIE(abname);

            // Other requests run while this one waits, so the table is asked again after each wait.
            while (!bundles.TryGetValue(abname, out bundle))
            {
                if (!opening.TryGetValue(abname, out var request))
                    opening[abname] = request = Bundle.LoadFromFileAsync(FileOf(abname));
                yield return request;
                opening.Remove(abname);
                if (request.Bundle is { IsDestroyed: true })
                    continue;

                bundle = bundles.GetValueOrDefault(abname) ?? EnterOrReport(abname, request.Bundle);
                if (request.Bundle != bundle)
                    request.Bundle?.Unload(false);
                break;
            }
        }
        CallBack?.Invoke(bundle);
    }

    /// <summary>Drops one reference, and unloads the bundle with the last. Its objects and its dependencies stay.</summary>
    public void UnloadAssetBundle(string abName)
    {
        if (IsEditor
            || GetRealAssetPath(abName) is not { } name
            || !loadBundlesTop.TryGetValue(name, out int count))
        {
            return;
        }

        Loger.infoRoleMess($"{count} UnloadAssetBundle unloading {name}");
        if (--loadBundlesTop[name] > 0)
            return;
        bundles![name].Unload(false);
        bundles.Remove(name);
        loadBundlesTop.Remove(name);
    }

    /// <summary>Drops one reference of a window's bundle.</summary>
    public void UnloadAssetBundle(UIMgr.UIData data) => UnloadAssetBundle($"{data.assetbundle}/{data.res}");

    /// <summary>The references that a bundle has, by its full name; 0 when it is not loaded.</summary>
    internal int ReferencesOf(string abname) => loadBundlesTop.GetValueOrDefault(abname);

    internal static string getAbName(string abname) =>
        abname.EndsWith(AppConst.ExtName, StringComparison.Ordinal) ? abname : abname + AppConst.ExtName;

    private static string? GetRealAssetPath(string abName)
    {
        if (abName == AppConst.AssetDir)
            return abName;
        abName = getAbName(abName.ToLowerInvariant());
        if (abName.Contains('/'))
            return abName;
        Log.Error("GetRealAssetPath Error:>>" + abName);
        return null;
    }

    /// <summary>
    /// Whether a bundle's name, which may come from a script, keeps its file inside the data root and the packaged content.
    /// A failed load deletes the data root's copy, so a name that leads outside is refused with an error line.
    /// </summary>
    internal static bool StaysInside(string abname)
    {
        if (ContentFile.IsInsideDataRoot("/" + abname))
            return true;
        Loger.Error($"The bundle name \"{abname}\" leads outside the content folders.");
        return false;
    }

    /// <summary>The data root's copy of a bundle when there is one, else the packaged one.</summary>
    private static string FileOf(string abname) =>
        File.Exists(MyUtil.DataPath + abname) ? MyUtil.DataPath + abname : PackagedContent.PathOf(abname);

    private bool Admit(string abname)
    {
        if (currLoadbundles.Add(abname))
            return true;
        Loger.InfoErr("====AB 重复引用结束===" + abname);
        return false;
    }

    /// <summary>Enters a bundle in the table and counts one reference.</summary>
    private Bundle addBundles(string abname, Bundle bundle)
    {
        bundles![abname] = bundle;
        loadBundlesTop[abname] = ReferencesOf(abname) + 1;
        return bundle;
    }

    private Bundle? EnterOrReport(string abname, Bundle? bundle)
    {
        if (bundle is not null)
            return addBundles(abname, bundle);
        Loger.Error("==玩家文件丢失==" + abname);
        StartLogic.Report("文件丢失:" + abname);
        return null;
    }

    private string[] DependenciesOf(string abname) => DependenciesIn(manifest, abname);

    /// <summary>Every direct and indirect dependency.</summary>
    internal static string[] DependenciesIn(BundleManifest? manifest, string abname)
    {
        if (manifest is null)
            Log.Error("Please initialize AssetBundleManifest by calling AssetBundleManager.Initialize()");
        return manifest?.GetAllDependencies(abname) ?? [];
    }

    /// <summary>The asynchronous road's dependencies: one counts only if opened here, and one that fails is skipped.</summary>
    private void LoadDependenciesIE(string abname)
    {
        string[] dependencies = DependenciesOf(abname);
        if (dependencies.Length > 0)
            Loger.infoRoleMess("========加载其它资源引用=1========" + dependencies.Length);
        foreach (string dependency in dependencies)
        {
            bool isToOpen = !bundles!.ContainsKey(dependency) && StaysInside(dependency);
            if (isToOpen && Bundle.LoadFromFile(FileOf(dependency)) is { } bundle)
                addBundles(dependency, bundle);
            if (DependenciesOf(dependency).Length is > 0 and int count)
                Loger.infoSocket("========资源递归资源引用=========" + count);
        }
    }
}
