namespace Engine;

/// <summary>One engine's loaded bundles and built-in resources.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class BundleStore : EngineModule
{
    /// <summary>When set, mistakes in content are gathered here instead of being logged.</summary>
    public List<ContentException>? Mistakes { get; set; }

    /// <summary>The built-in resources; by default those of the packaged content, if it has any.</summary>
    public Bundle? BuiltIn
    {
        get
        {
            if (field is null && Path.Join(Application.StreamingAssetsPath, Resources.FileName) is var path && File.Exists(path))
                field = Bundle.TryOpen(path, () => File.ReadAllBytes(path)) is { } archive ? new Bundle(archive) : null;
            return field;
        }
        set
        {
            Loaded.Remove(value!);
            field = value;
        }
    }

    internal List<Bundle> Loaded { get; } = [];

    internal Bundle? Find(string name) => name == Resources.BundleName
        ? BuiltIn
        : Loaded.FindLast(bundle => bundle.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    internal void Report(ContentException mistake, LogLevel level)
    {
        if (Mistakes is null)
            Log.Write(level, mistake.Message);
        else
            Mistakes.Add(mistake);
    }
}
