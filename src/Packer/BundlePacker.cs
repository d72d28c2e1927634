/*
 * Gathers the source's files into bundles, packs each into the output and opens the packed bytes
 * again, so that the check reads what is shipped. Pack keeps the order: the built-in resources and
 * the first scene, then the other bundles, and the atlas assets and manifest only if no mistake is
 * known by then. It works through GameEngine.Current, so an engine must exist before the call.
 */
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

    /// <param name="asksServer">Whether the game starts in a work mode that asks a content server, and so may update.</param>
    /// <returns>The bundles, opened, also when the source has mistakes; null when the resources could not be gathered.</returns>
    public static IReadOnlyList<Bundle>? Pack(ContentSource source, ApplicationFiles output, Mistakes mistakes, bool asksServer)
    {
        var store = GameEngine.Current.Get<BundleStore>();
        // The store is given this very list, so whatever it adds while assets load is passed on
        // below with the rest.
        var found = store.Mistakes = [];

        var resources = mistakes.Try(() => Gather(source, Resources.BundleName, "resources", source.FilesIn("resources")));
        if (resources is null)
            return null;
        var builtIn = store.BuiltIn = Open(resources, output.Unlisted[Resources.FileName] = resources.Pack());

        // Checked while nothing else is loaded, as in the game's first frame.
        builtIn.LoadAllAssets();
        CheckFirstScene(source, mistakes, asksServer);

        // ToList runs the lazy Sources to its end, so that the bundles are all open before the
        // first of them loads its assets.
        var bundles = Sources(source, mistakes).Select(each => Open(each, output.Listed[each.Name + Extension] = each.Pack())).ToList();
        bundles.ForEach(bundle => bundle.LoadAllAssets());
        found.AddRange(AtlasBinder.Current.Unserved);
        // The caller's earlier steps share this object, so a mistake in a script alone also ends
        // the method below, before the atlas assets and the manifest.
        mistakes.AddFromAssets(found);
        if (mistakes.Any)
            return bundles;

        // LoadScene opens this one by its bare name; every other load adds the extension.
        if (output.Listed.TryGetValue(ABMgr.SceneBundle + Extension, out var scene))
            output.Listed[ABMgr.SceneBundle] = scene;
        // This may add a bundle to the list, so it must come before the manifest that is made from
        // the list.
        WriteAtlasUvs(source, bundles, output);
        WriteManifest(bundles, output);
        return bundles;
    }

    /// <summary>
    /// A missing file counts as an ordinary mistake, but what the scene lacks counts as one in the
    /// assets, which makes ThrowIfAny throw an AggregateException even for a single one.
    /// </summary>
    private static void CheckFirstScene(ContentSource source, Mistakes mistakes, bool asksServer)
    {
        string file = source.Describe(LauncherNeeds.FirstSceneFile);
        if (!source.Has(LauncherNeeds.FirstSceneFile))
            mistakes.Add(new ContentException(file, "the first scene is missing, and the launcher starts on it"));
        else if (Scenes.Peek(LauncherNeeds.FirstScene) is { } scene)
            mistakes.AddFromAssets(LauncherNeeds.LackingIn(scene, asksServer).Select(reason => new ContentException(file, reason)));
    }

    // The source may have a bundle of this name too, which is then packed again with the additions.
    private static void WriteAtlasUvs(ContentSource source, List<Bundle> bundles, ApplicationFiles output)
    {
        const string Name = SpriteAtlasAsset.BundleName;
        // The sources were not kept, so this one is gathered again. Only a source without mistakes
        // gets this far, which is why the new Mistakes can be dropped.
        var own = bundles.Exists(bundle => bundle.Name == Name) ? Sources(source, new Mistakes()).First(each => each.Name == Name) : null;
        var uvs = own ?? new BundleSource(Name);
        AtlasUvPacker.Describe(bundles, uvs);
        if (uvs.Files.Count == 0)
            return;
        // This replaces the entry of the source's own bundle, which is in the list already; a
        // bundle made here must still be opened and added, or the manifest would lack it.
        var packed = output.Listed[Name + Extension] = uvs.Pack();
        if (own is null)
            bundles.Add(Open(uvs, packed));
    }

    // "bundles/ui/x" lies in the bundle "ui"; "bundles/ui/login.bundle/x" in a bundle of its own, "ui/login".
    private static IEnumerable<BundleSource> Sources(ContentSource source, Mistakes mistakes)
    {
        // The built-in bundle's name is taken from the start. Names are compared in lower case and
        // without the mark, so the folders "UI", "ui" and "ui.bundle" all claim "ui", and only the
        // first gets it.
        var names = new HashSet<string> { Resources.BundleName };
        foreach (var files in source.FilesIn("bundles").Where(InABundle).GroupBy(path => FolderOf(path)!))
        {
            var (name, folder) = (files.Key.Replace(NestedMark, "").ToLowerInvariant(), $"bundles/{files.Key}");
            if (!names.Add(name))
                mistakes.Add(new ContentException(source.Describe(folder), $"the bundle name \"{name}\" is taken"));
            else if (mistakes.Try(() => Gather(source, name, folder, files.Select(path => path[(files.Key.Length + 1)..]))) is { } bundle)
                yield return bundle;
        }

        // Reports and drops a file directly in "bundles", so FolderOf is not null for the paths
        // that are grouped.
        bool InABundle(string path)
        {
            if (FolderOf(path) is not null)
                return true;
            mistakes.Add(new ContentException(source.Describe($"bundles/{path}"), "a file must lie in the folder of a bundle"));
            return false;
        }

        // The last mark wins: "a.bundle/b.bundle/x" lies in the folder "a.bundle/b.bundle", named
        // "a/b". The slash after the mark is needed, so a file "ui/x.bundle" stays in "ui".
        static string? FolderOf(string path) =>
            path.LastIndexOf(NestedMark + "/", StringComparison.Ordinal) is >= 0 and var mark ? path[..(mark + NestedMark.Length)]
            : path.IndexOf('/') is >= 0 and var slash ? path[..slash]
            : null;
    }

    /// <summary>
    /// One file that Read refuses gives up the whole bundle, since its ContentException ends the
    /// chain; callers therefore wrap this in Try.
    /// </summary>
    private static BundleSource Gather(ContentSource source, string name, string folder, IEnumerable<string> paths) =>
        paths.Aggregate(
            new BundleSource(name, source.Describe(folder)),
            (bundle, path) => bundle.Add(path, source.Read($"{folder}/{path}")));

    private static Bundle Open(BundleSource source, byte[] packed)
    {
        var bundle = Bundle.LoadFromMemory(packed)!;
        // Lets a later mistake name the place in the source, as the one about an atlas name used
        // twice does.
        bundle.SourceFolder = source.Describe("").TrimEnd('/');
        return bundle;
    }

    private static void WriteManifest(List<Bundle> bundles, ApplicationFiles output)
    {
        var dependencies = new JsonObject();
        foreach (var bundle in bundles)
        {
            // The built-in bundle is packed outside the listed files and has no entry here. A
            // bundle that needs no other still gets one, with an empty array.
            var needed = bundle.References.Where(name => name != Resources.BundleName);
            dependencies[bundle.Name + Extension] = new JsonArray([.. needed.Select(name => JsonValue.Create(name + Extension))]);
        }

        var manifest = new JsonObject { [nameof(BundleManifest)] = new JsonObject { ["dependencies"] = dependencies } };
        var source = new BundleSource(ManifestBundle).Add($"{BundleManifest.AssetName}.asset.json", manifest.ToJsonString());
        output.Listed[ManifestBundle] = source.Pack();

        // The same table as text, a line for each bundle, such as "ui.vantar3d: fonts.vantar3d,
        // icons.vantar3d".
        var lines = dependencies.Select(each => $"{each.Key}: {string.Join(", ", each.Value!.AsArray())}\n");
        output.Listed[ManifestBundle + ".manifest"] = System.Text.Encoding.UTF8.GetBytes(string.Concat(lines));
    }
}
