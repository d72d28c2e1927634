using Engine.Rendering;

namespace Engine;

/// <summary>What an importer works with: one file of a bundle.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class ImportContext
{
    private readonly Bundle bundle;
    private readonly List<EngineObject> objects;
    private readonly DataReader reader;

    internal ImportContext(Bundle bundle, string path, string name, List<EngineObject> objects)
    {
        (this.bundle, Path, Name, this.objects) = (bundle, path, name, objects);
        reader = new DataReader(Resolve);
    }

    /// <summary>The file's path within its bundle.</summary>
    public string Path { get; }

    /// <summary>The file's name without folder and extension.</summary>
    public string Name { get; }

    public byte[] Bytes => field ??= ReadFile(Path);

    public SourceNode Json => field ??= SourceNode.Parse(bundle.Describe(Path), Bytes);

    /// <summary>The settings beside the file: "tree.png.json" for "tree.png".</summary>
    public SourceNode? Sidecar =>
        HasFile(Path + ".json") ? SourceNode.Parse(bundle.Describe(Path + ".json"), ReadFile(Path + ".json")) : null;

    public bool HasFile(string path) => bundle.Archive.Contains(path);

    public byte[] ReadFile(string path) => bundle.Archive.Read(path);

    /// <summary>
    /// Adds an object, named after the file if it has no name. Added before it is filled, it may be part of a cycle.
    /// </summary>
    public T Add<T>(T asset) where T : EngineObject
    {
        if (asset.Name == "")
            asset.Name = Name;
        objects.Add(asset);
        return asset;
    }

    /// <summary>Reads any data type; an asset is read from a reference to it.</summary>
    public T Read<T>(SourceNode node) => (T)reader.Read(node, typeof(T))!;

    /// <summary>Sets the target's members from the node's, but for those named.</summary>
    public void Fill(object target, SourceNode node, params ReadOnlySpan<string> except) => reader.Fill(target, node, except);

    /// <summary>An error, to be thrown, about the file as a whole.</summary>
    public ContentException Mistake(string reason) => new(bundle.Describe(Path), reason);

    /// <summary>Follows "asset", "bundle:asset", "resources:path" or "atlas:tag/sprite". What is missing is reported.</summary>
    internal EngineObject? Resolve(SourceNode reference, Type type)
    {
        if (type == typeof(Sprite) && reference.Text.StartsWith(AtlasBinder.Prefix, StringComparison.Ordinal))
            return AtlasBinder.Current.LateSprite(reference);

        var store = GameEngine.Current.Get<BundleStore>();
        var (home, name) = Locate(reference);
        if (home is not null && home != bundle)
            bundle.References.Add(home.Name);

        var kind = type.IsAssignableTo(typeof(Component)) ? typeof(SceneObject) : type;
        var found = home?.LoadAsset(name, kind);
        if (kind != type)
            found = (found as SceneObject)?.GetComponent(type);
        if (found is null)
        {
            var fault = home?.IsDamaged(name, kind) == true ? "could not be read" : "was not found";
            store.Report(reference.Mistake($"the {type.Name} \"{reference.Text}\" {fault}"), LogLevel.Warning);
        }
        return found;
    }

    /// <summary>The template to build on. One that is still being read would be copied half made.</summary>
    internal SceneObject? ResolveBase(SourceNode reference)
    {
        var (home, name) = Locate(reference);
        return home?.IsReadingTemplate(name) == true
            ? throw reference.Mistake($"\"{reference.Text}\" leads back to this template, so neither can be finished")
            : (SceneObject?)Resolve(reference, typeof(SceneObject));
    }

    private (Bundle? Home, string Name) Locate(SourceNode reference) => reference.Text.Split(':', 2) is [var other, var asset]
        ? (GameEngine.Current.Get<BundleStore>().Find(other), asset)
        : (bundle, reference.Text);
}
