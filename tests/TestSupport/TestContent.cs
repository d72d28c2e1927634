using Engine;

namespace TestSupport;

/// <summary>Content made on the spot, loaded into the current engine.</summary>
public static class TestContent
{
    public static BundleSource Source(string name, params (string Path, string Text)[] files) =>
        files.Aggregate(new BundleSource(name), (source, file) => source.Add(file.Path, file.Text));

    public static Bundle Load(this BundleSource source) => Engine.Bundle.LoadFromMemory(source.Pack())!;

    public static Bundle Bundle(string name, params (string Path, string Text)[] files) => Source(name, files).Load();

    /// <summary>Makes the files the engine's built-in resources.</summary>
    public static void UseAsResources(this BundleSource source) => GameEngine.Current.Get<BundleStore>().BuiltIn = source.Load();

    /// <summary>Reads a template, and throws at any mistake in it.</summary>
    public static SceneObject Template(string json)
    {
        var store = GameEngine.Current.Get<BundleStore>();
        var mistakes = store.Mistakes = [];
        var template = Bundle("test", ("Test.template.json", json)).LoadAsset<SceneObject>("Test");
        store.Mistakes = null;
        return mistakes is [var first, ..] ? throw first : template!;
    }

    /// <summary>Puts a template's objects into the scene, under the template's own name.</summary>
    public static SceneObject Spawn(string json, Transform? parent = null)
    {
        var template = Template(json);
        var copy = EngineObject.Instantiate(template, parent);
        copy.Name = template.Name;
        return copy;
    }
}
