using Engine.Rendering;

namespace Engine;

/// <summary>
/// A loaded set of assets, each read when first asked for. An asset is named by its file, in any letter case, with or
/// without its folder and extension.
/// </summary>
public sealed partial class Bundle : EngineObject
{
    /// <summary>Added to a file's name for what the packer made of it, which is no asset by itself.</summary>
    internal const string PackedEnding = ".packed";

    private readonly BundleStore store = GameEngine.Current.Get<BundleStore>();
    private readonly List<AssetFile> files = [];
    private readonly Dictionary<string, List<AssetFile>> byName = new(StringComparer.OrdinalIgnoreCase);

    internal Bundle(BundleArchive archive)
    {
        Archive = archive;
        Name = archive.Name;
        foreach (var (path, further) in archive.Files)
        {
            var isSidecar = Path.GetExtension(path) is ".json" or PackedEnding
                && archive.Contains(Path.ChangeExtension(path, null));
            if (isSidecar)
                continue;
            var file = new AssetFile(path);
            files.Add(file);
            foreach (var name in file.Names.Concat(further).Distinct(byName.Comparer))
                (byName[name] = byName.GetValueOrDefault(name) ?? []).Add(file);
        }
    }

    /// <summary>The other bundles that the assets read so far refer to.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public SortedSet<string> References { get; } = new(StringComparer.Ordinal);

    /// <summary>Where error messages say the files lie, if not under the bundle's name.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public string? SourceFolder { get; set; }

    internal BundleArchive Archive { get; }

    public bool Contains(string name) => byName.ContainsKey(name);

    /// <summary>Whether every file can be read and matches its digest. Opening a bundle checks only its index.</summary>
    public bool IsIntact()
    {
        try
        {
            Archive.Files.ForEach(file => Archive.Read(file.Path));
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>The paths of the bundle's files.</summary>
    public string[] GetAllAssetNames() => [.. files.Select(file => file.Path)];

    public T? LoadAsset<T>(string name) where T : EngineObject => (T?)LoadAsset(name, typeof(T));

    /// <summary>The asset of that name, and of that kind if one is given; else null.</summary>
    public EngineObject? LoadAsset(string name, Type? kind = null)
    {
        foreach (var file in FilesNamed(name))
        {
            if (kind is not null && !file.Importer.CanMake(kind))
                continue;
            var wholeFile = file.Names.Contains(name, byName.Comparer);
            foreach (var asset in OfKind(Import(file), kind))
            {
                if (wholeFile || Bears(asset, name))
                    return asset;
            }
        }
        return null;
    }

    /// <summary>Every object of the named file: a picture with its sprite, an atlas with its sprites.</summary>
    public EngineObject[] LoadAssetWithSubAssets(string name, Type? kind = null) =>
        [.. OfKind(FilesNamed(name).SelectMany(Import), kind)];

    public T[] LoadAllAssets<T>() where T : EngineObject => [.. LoadAllAssets(typeof(T)).Cast<T>()];

    public EngineObject[] LoadAllAssets(Type? kind = null) => [.. OfKind(files.SelectMany(Import), kind)];

    /// <summary>Answers in the next frame.</summary>
    public AssetRequest LoadAssetAsync(string name, Type? kind = null) => new(() => IsDestroyed ? null : LoadAsset(name, kind));

    /// <summary>Closes the bundle. The assets read from it are destroyed, or else live on for as long as they are used.</summary>
    public void Unload(bool destroyAssets)
    {
        if (destroyAssets)
            files.ForEach(file => file.Destroy());
        DestroyImmediate(this);
    }

    internal string Describe(string path) => $"{SourceFolder ?? Name}/{path}";

    /// <summary>Whether a file that would give such an asset could not be read: the asset is damaged, not missing.</summary>
    internal bool IsDamaged(string name, Type kind) =>
        FilesNamed(name).Exists(file => file.IsDamaged && file.Importer.CanMake(kind));

    internal bool IsReadingTemplate(string name) =>
        FilesNamed(name).Find(file => file.Importer is TemplateImporter) is { IsBeingRead: true };

    /// <summary>Every object of the files at or below a path.</summary>
    internal IEnumerable<EngineObject> LoadFolder(string path) =>
        files.Where(file => path == "" || $"{file.Stem}/".StartsWith($"{path.TrimEnd('/')}/", StringComparison.OrdinalIgnoreCase))
            .SelectMany(Import);

    protected override void Release()
    {
        store.Loaded.Remove(this);
        files.Clear();
        byName.Clear();
        Archive.Dispose();
    }

    private static IEnumerable<EngineObject> OfKind(IEnumerable<EngineObject> assets, Type? kind) =>
        assets.Where(asset => !asset.IsDestroyed && kind?.IsInstanceOfType(asset) != false);

    // A picture that went into an atlas is still found by the path it had.
    private bool Bears(EngineObject asset, string name) => byName.Comparer.Equals(asset.Name, name)
        || (asset is Sprite && byName.Comparer.Equals(asset.Name, Path.GetFileName(ContentTypes.ImporterOf(name).Stem)));

    private List<AssetFile> FilesNamed(string name) => byName.GetValueOrDefault(name) ?? [];

    private List<EngineObject> Import(AssetFile file)
    {
        if (file.Objects is { } known and not [{ IsDestroyed: true }, ..])
            return known;
        var objects = file.Objects = [];
        file.IsBeingRead = true;
        try
        {
            file.Importer.Import(new ImportContext(this, file.Path, file.Name, objects));
        }
        catch (Exception error)
        {
            // Whatever a bad file makes an importer or a decoder throw, the answer is the same: an error and no object.
            store.Report(error as ContentException ?? new ContentException(Describe(file.Path), error.Message), LogLevel.Error);
            file.Destroy();
            file.IsDamaged = true;
        }
        file.IsBeingRead = false;
        return objects;
    }

    private sealed class AssetFile
    {
        public AssetFile(string path)
        {
            (Path, (Importer, Stem)) = (path, ContentTypes.ImporterOf(path));
            Name = System.IO.Path.GetFileName(Stem);
            Names = [Name, Stem, path, System.IO.Path.GetFileName(path)];
        }

        public string Path { get; }

        public string Stem { get; }

        public string Name { get; }

        public string[] Names { get; }

        public AssetImporter Importer { get; }

        public List<EngineObject>? Objects { get; set; }

        public bool IsBeingRead { get; set; }

        public bool IsDamaged { get; set; }

        public void Destroy()
        {
            Objects?.ForEach(DestroyImmediate);
            Objects?.Clear();
        }
    }
}
