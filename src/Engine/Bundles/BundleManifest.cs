namespace Engine;

/// <summary>Which bundle files there are, and which others each of them needs.</summary>
public sealed class BundleManifest : DataAsset
{
    /// <summary>The manifest's name within its own bundle.</summary>
    public const string AssetName = "AssetBundleManifest";

    [Saved]
    private Dictionary<string, string[]> Dependencies { get; set; } = [];

    public string[] GetAllBundles() => [.. Dependencies.Keys];

    /// <summary>Whether the content has a bundle of that file name.</summary>
    public bool Lists(string bundle) => Dependencies.ContainsKey(bundle);

    public string[] GetDirectDependencies(string bundle) => [.. Dependencies.GetValueOrDefault(bundle) ?? []];

    /// <summary>All that the bundle needs, directly or not, each after what it needs itself; never the bundle itself.</summary>
    public string[] GetAllDependencies(string bundle)
    {
        var (ordered, seen) = (new List<string>(), new HashSet<string> { bundle });
        Visit(bundle);
        return [.. ordered];

        void Visit(string name)
        {
            foreach (var dependency in GetDirectDependencies(name).Where(seen.Add))
            {
                Visit(dependency);
                ordered.Add(dependency);
            }
        }
    }
}
