using System.Collections;
using Engine.Rendering;
using Engine.Web;

/// <summary>
/// The road by which packaged assets reach the game: it keeps the manifest and a reference-counted table of bundles.
/// This file: the manifest and the table's life.
/// </summary>
[LuaExport]
public sealed partial class ABMgr
{
    /// <summary>The reference count of each loaded bundle.</summary>
    private readonly Dictionary<string, int> loadBundlesTop = [];

    /// <summary>The loaded bundles by name. It does not exist before the first manifest step.</summary>
    private Dictionary<string, Bundle>? bundles;
    private BundleManifest? manifest;

    /// <summary>Deletes a folder with everything in it. A failure is logged and ends the call.</summary>
    public static void DeleteDir(string file)
    {
        try
        {
            if (File.GetAttributes(file).HasFlag(FileAttributes.Directory))
                Delete(new DirectoryInfo(file));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Info(failure.Message);
        }

        static void Delete(FileSystemInfo entry)
        {
            // A link is removed, never followed: what it points to is not ours.
            if (entry.LinkTarget is null)
            {
                entry.Attributes = FileAttributes.Normal;
                Array.ForEach((entry as DirectoryInfo)?.GetFileSystemInfos() ?? [], Delete);
            }
            entry.Delete();
            Log.Info(entry.FullName);
        }
    }

    /// <summary>Prepares the manager; the launcher calls it once.</summary>
    public void Init()
    {
        SpriteAtlas.Requested += SpriteAtlasManager_atlasRequested;
        ptextureMgr.initData();
    }

    /// <summary>A routine that loads the data root's manifest, first copying the packaged one there if there is none.</summary>
    public IEnumerator CheckManifest(Action? initOK = null)
    {
        if (AppConst.WorkMode != WorkModeDef.Editor && !File.Exists(LocalContent.ManifestPath))
        {
            foreach (string name in (string[])[AppConst.AssetDir, AppConst.AssetDir + ".manifest"])
            {
                string address = MyUtil.GetRelativePath() + name;
                Loger.Info("StreamingAssets :   " + address);
                using var request = WebRequest.Get(address);
                yield return request.Send();
                if (request.Failed)
                {
                    Loger.InfoErr("StreamingAssets  不存在 ：" + name);
                    yield break;
                }
                Loger.Info("StreamingAssets   ：" + request.Data.Length);
                AtomicFile.WriteAllBytes(MyUtil.DataPath + name, request.Data);
            }
            Loger.Info("=====更新加载资源====");
        }

        Reset();
        if (LoadManifest())
            initOK?.Invoke();
    }

    /// <summary>Starts <see cref="CheckManifest"/> and returns at once.</summary>
    public void SetDownFile(Action? initOK = null) => StartLogic.Instance.StartRoutine(CheckManifest(initOK));

    /// <summary>Starts <see cref="CheckManifest"/> and returns at once. There is only one manifest, whatever the name.</summary>
    public void Initialize(string? manifestName, Action? initOK = null) => SetDownFile(initOK);

    /// <summary>Unloads every bundle with its objects, and loads the data root's manifest.</summary>
    public void Initialize() => LoadManifest();

    /// <summary>Unloads and forgets the bundles of the table. Objects loaded from them stay.</summary>
    public void Reset()
    {
        foreach (var (_, bundle) in bundles ?? [])
            bundle.Unload(false);
        bundles?.Clear();
        loadBundlesTop.Clear();
    }

    /// <summary>Drops the manifest. The bundles stay loaded.</summary>
    public void OnDestroy()
    {
        manifest = null;
        Log.Info("~ResourceManager was destroy!");
    }

    /// <summary>Returns false when the manifest is damaged, in which case the launcher has been asked to repair it.</summary>
    private bool LoadManifest()
    {
        bundles = [];
        loadBundlesTop.Clear();

        // Or the scripts of a restart would be refused the bundles that those before it had loaded.
        currLoadbundles.Clear();
        if (AppConst.WorkMode == WorkModeDef.Editor)
            return true;

        Loger.infoSendSocket("========Initialize=======" + LocalContent.ManifestPath);
        byte[] bytes = File.ReadAllBytes(LocalContent.ManifestPath);
        manifest = null;
        Bundle.UnloadAll(true);
        if (Bundle.LoadFromMemory(bytes) is { } assetbundle && assetbundle.IsIntact())
        {
            manifest = assetbundle.LoadAsset<BundleManifest>(BundleManifest.AssetName);
            ptextureMgr.Reset();
            return true;
        }

        LocalContent.Delete(LocalContent.ManifestPath);
        StartLogic.Instance.Repair.Begin("The bundle manifest is damaged.");
        return false;
    }
}
