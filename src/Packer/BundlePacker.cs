using System.Text.Json.Nodes;
using Engine;
using Engine.Rendering;

namespace Packer;

/// <summary>Packs the bundles, the built-in resources and the manifest, and reads every asset back to check it.</summary>
internal static class BundlePacker
{
    private const string Extension = ".vantar3d";
    private const string ManifestBundle = "StreamingAssets";
    private const string NestedMark = ContentSource.NestedMark;

    public static void Pack(ContentSource source, ApplicationFiles output)
    {
        var store = GameEngine.Current.Get<BundleStore>();
        var mistakes = store.Mistakes = [];

        var resources = Gather(source, Resources.BundleName, "resources", source.FilesIn("resources"));
        var builtIn = store.BuiltIn = Open(resources, output.Unlisted[Resources.FileName] = resources.Pack());

        // Checked while nothing else is loaded, as in the game's first frame.
        builtIn.LoadAllAssets();

        var bundles = Sources(source).Select(each => Open(each, output.Listed[each.Name + Extension] = each.Pack())).ToList();
        bundles.ForEach(bundle => bundle.LoadAllAssets());
        mistakes.AddRange(AtlasBinder.Current.Unserved);
        if (mistakes.Count > 0)
            throw new AggregateException(mistakes);

        // LoadScene opens this one by its bare name; every other load adds the extension.
        if (output.Listed.TryGetValue(ABMgr.SceneBundle + Extension, out var scene))
            output.Listed[ABMgr.SceneBundle] = scene;
        WriteAtlasUvs(source, bundles, output);
        WriteManifest(bundles, output);
    }

    // The source may have a bundle of this name too, which is then packed again with the additions.
    private static void WriteAtlasUvs(ContentSource source, List<Bundle> bundles, ApplicationFiles output)
    {
        const string Name = SpriteAtlasAsset.BundleName;
        var own = bundles.Exists(bundle => bundle.Name == Name) ? Sources(source).First(each => each.Name == Name) : null;
        var uvs = own ?? new BundleSource(Name);
        AtlasUvPacker.Describe(bundles, uvs);
        if (uvs.Files.Count == 0)
            return;
        var packed = output.Listed[Name + Extension] = uvs.Pack();
        if (own is null)
            bundles.Add(Open(uvs, packed));
    }

    // "bundles/ui/x" lies in the bundle "ui"; "bundles/ui/login.bundle/x" in a bundle of its own, "ui/login".
    private static IEnumerable<BundleSource> Sources(ContentSource source)
    {
        var names = new HashSet<string> { Resources.BundleName };
        foreach (var files in source.FilesIn("bundles").GroupBy(FolderOf))
        {
            var (name, folder) = (files.Key.Replace(NestedMark, "").ToLowerInvariant(), $"bundles/{files.Key}");
            if (!names.Add(name))
                throw new ContentException(source.Describe(folder), $"the bundle name \"{name}\" is taken");
            yield return Gather(source, name, folder, files.Select(path => path[(files.Key.Length + 1)..]));
        }

        string FolderOf(string path) =>
            path.LastIndexOf(NestedMark + "/", StringComparison.Ordinal) is >= 0 and var mark ? path[..(mark + NestedMark.Length)]
            : path.IndexOf('/') is >= 0 and var slash ? path[..slash]
            : throw new ContentException(source.Describe($"bundles/{path}"), "a file must lie in the folder of a bundle");
    }

    private static BundleSource Gather(ContentSource source, string name, string folder, IEnumerable<string> paths) =>
        paths.Aggregate(
            new BundleSource(name, source.Describe(folder)),
            (bundle, path) => bundle.Add(path, source.Read($"{folder}/{path}")));

    private static Bundle Open(BundleSource source, byte[] packed)
    {
        var bundle = Bundle.LoadFromMemory(packed)!;
        bundle.SourceFolder = source.Describe("").TrimEnd('/');
        return bundle;
    }

    private static void WriteManifest(List<Bundle> bundles, ApplicationFiles output)
    {
        var dependencies = new JsonObject();
        foreach (var bundle in bundles)
        {
            var needed = bundle.References.Where(name => name != Resources.BundleName);
            dependencies[bundle.Name + Extension] = new JsonArray([.. needed.Select(name => JsonValue.Create(name + Extension))]);
        }

        var manifest = new JsonObject { [nameof(BundleManifest)] = new JsonObject { ["dependencies"] = dependencies } };
        var source = new BundleSource(ManifestBundle).Add($"{BundleManifest.AssetName}.asset.json", manifest.ToJsonString());
        output.Listed[ManifestBundle] = source.Pack();

        var lines = dependencies.Select(each => $"{each.Key}: {string.Join(", ", each.Value!.AsArray())}\n");
        output.Listed[ManifestBundle + ".manifest"] = System.Text.Encoding.UTF8.GetBytes(string.Concat(lines));
    }
}
