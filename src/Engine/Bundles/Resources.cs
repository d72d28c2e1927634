namespace Engine;

/// <summary>The assets built into the application, by path. No update changes them and nothing unloads them.</summary>
public static class Resources
{
    /// <summary>What references call the built-in resources: "resources:Shader/Gray".</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public const string BundleName = "resources";

    /// <summary>Their file in the packaged content.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public const string FileName = "builtin.resources";

    private static Bundle? BuiltIn => GameEngine.Current.Get<BundleStore>().BuiltIn;

    public static T? Load<T>(string path) where T : EngineObject => BuiltIn?.LoadAsset<T>(path);

    public static EngineObject? Load(string path, Type? kind = null) => BuiltIn?.LoadAsset(path, kind);

    /// <summary>Every object of the file, or of all files in the folder, at that path.</summary>
    public static EngineObject[] LoadAll(string path) => [.. BuiltIn?.LoadFolder(path) ?? []];

    /// <summary>Frees the assets that outlived their bundles and that nothing refers to any more.</summary>
    public static void UnloadUnusedAssets() => GC.Collect();
}
