using System.Collections;

/// <summary>Loads the Lua packs from the data root and serves their scripts.</summary>
public sealed class LuaBytesManager : Manager
{
    private static LuaBytesManager? instance;

    private readonly Dictionary<string, byte[]> dicLuaScripts = [];
    private readonly OrderedDictionary<string, Bundle> luaABdic = [];

    public static LuaBytesManager? ins
    {
        get
        {
            if (instance is null)
                CCLog.LogError("LuaBytesManager not Init");

            return instance;
        }
    }

    /// <summary>
    /// Loads the packs now on disk in place of any loaded before, which an update may have outdated. Returns false when a
    /// pack is missing or damaged; the others are still loaded.
    /// </summary>
    public bool InitLuaFile()
    {
        if (StartLogic.WorkMode == WorkModeDef.Editor)
            return true;

        foreach (var pack in luaABdic.Values.Where(pack => pack.IsAlive()))
            pack.Unload(destroyAssets: true);

        luaABdic.Clear();
        bool isWhole = true;
        foreach (string name in LuaPacks.Names)
            isWhole &= AddBundle(name);
        return isWhole;
    }

    /// <summary>A script's bytes from the first pack that has it, or null. Unloaded packs are loaded again first.</summary>
    public byte[]? GetLuaFile(string fileShortPath)
    {
        ReloadUnloadedPacks();
        if (GetTextAsset(fileShortPath) is not { } asset)
        {
            Loger.Log(LuaPacks.Normalize(fileShortPath) + "============================");
            return null;
        }

        byte[] script = asset.Bytes;
        DestroyImmediate(asset);
        return script;
    }

    /// <summary>Takes a script out of the table of loose scripts.</summary>
    public byte[]? GetLuaScript(string fileName)
    {
        string key = LuaPacks.Normalize(fileName);
        if (!dicLuaScripts.Remove(key, out byte[]? script))
            Log.Error("找不到lua脚本文件filename=" + key);

        return script;
    }

    public bool IsHasKey(string fileName) => dicLuaScripts.ContainsKey(fileName);

    /// <summary>Waits for the end of the frame and ignores the scripts, since scripts come from the packs only.</summary>
    public IEnumerator LoadLua(List<byte[]> scripts)
    {
        yield return Wait.EndOfFrame;
    }

    protected override void Awake() => instance = this;

    private static Bundle? Open(string path)
    {
        try
        {
            var pack = Bundle.LoadFromMemory(Utility.Encrypt(File.ReadAllBytes(path)));

            // Checked now, while start-up can still repair it, and not when a script is first required.
            if (pack is null || pack.IsIntact())
                return pack;

            pack.Unload(destroyAssets: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Logger.Error(error.Message);
        }

        return null;
    }

    private bool AddBundle(string name)
    {
        string path = Util.DataPath + LuaPacks.FileName(name);
        if (!File.Exists(path))
        {
            Logger.Error("========文件已被删除=====" + path);
            return false;
        }

        if (Open(path) is not { } pack)
        {
            Logger.Error("========AssetBundle bundle 无法读取 null=====" + LuaPacks.FileName(name));
            return false;
        }

        luaABdic.Add(name, pack);
        Loger.Info($"====添加成功 add bundle======{name}    : {pack}");
        return true;
    }

    /// <summary>
    /// A manifest load unloads every bundle, the packs among them, and scripts can require a file after one. All the packs
    /// are then loaded again, and a pack now missing or damaged is noted for the next start-up.
    /// </summary>
    private void ReloadUnloadedPacks()
    {
        if (luaABdic.Values.Any(pack => !pack.IsAlive()) && !InitLuaFile())
            StartLogic.Instance?.Repair.PacksDamaged();
    }

    private TextAsset? GetTextAsset(string script)
    {
        string own = LuaPacks.AssetName(script), library = LuaPacks.LibraryAssetName(script);
        return luaABdic.Values
            .Select(pack => pack.LoadAsset<TextAsset>(own) ?? pack.LoadAsset<TextAsset>(library))
            .FirstOrDefault(asset => asset is not null);
    }
}
