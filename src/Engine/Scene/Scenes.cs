namespace Engine;

/// <summary>Loads scenes by name, from the loaded bundles or the built-in resources.</summary>
public static class Scenes
{
    /// <summary>The name of the scene loaded last.</summary>
    public static string ActiveName => GameEngine.Current.Scene.Name;

    /// <summary>
    /// Replaces every object that does not persist. A scene that cannot be read gives an error line and changes nothing.
    /// </summary>
    public static bool Load(string name)
    {
        var scene = Find(name);
        if (scene is not null)
            Activate(scene);
        return scene is not null;
    }

    /// <summary>Loads over the next frames; gives null, and an error line, if there is no such scene.</summary>
    public static SceneLoad? LoadAsync(string name) => Find(name) is { } scene ? new SceneLoad(scene) : null;

    /// <summary>
    /// The objects of a scene as it is stored, dormant as the children of one holder, to look into without loading it.
    /// Null, and an error line, if there is no such scene.
    /// </summary>
    public static Transform? Peek(string name) => Find(name)?.Holder;

    internal static void Activate(SceneAsset scene)
    {
        var graph = GameEngine.Current.Scene;
        graph.DestroyRoots(includePersistent: false);
        graph.Name = scene.Name;
        scene.Unfold();
    }

    private static SceneAsset? Find(string name)
    {
        var store = GameEngine.Current.Get<BundleStore>();
        var scene = store.Loaded.ToArray().Select(bundle => bundle.LoadAsset<SceneAsset>(name))
            .FirstOrDefault(each => each is not null) ?? Resources.Load<SceneAsset>(name);
        if (scene is null)
        {
            var damaged = store.Loaded.Append(store.BuiltIn).Any(bundle => bundle?.IsDamaged(name, typeof(SceneAsset)) == true);
            Log.Error($"The scene '{name}' could not be loaded: "
                + (damaged ? "its file is damaged." : "no loaded bundle and no built-in resource holds it."));
        }
        return scene;
    }
}
