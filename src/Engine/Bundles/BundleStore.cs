namespace Engine;

/// <summary>One engine's loaded bundles and built-in resources.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class BundleStore : EngineModule
{
    /// <summary>When set, mistakes in content are gathered here instead of being logged.</summary>
    public List<ContentException>? Mistakes { get; set; }

    private bool soughtBuiltIn;

    /// <summary>What one file of a bundle may inflate to; a file that declares more is an error when it is read.</summary>
    public long LargestFile { get; set; } = InflateLimitException.DefaultLimit;

    /// <summary>
    /// The built-in resources; by default those of the packaged content, if it has any. The file is sought once, so that
    /// a damaged one is reported once and not read again at every look-up of a shader.
    /// </summary>
    public Bundle? BuiltIn
    {
        get
        {
            if (!soughtBuiltIn && Path.Join(Application.StreamingAssetsPath, Resources.FileName) is var path)
            {
                soughtBuiltIn = true;
                if (File.Exists(path))
                    field = Bundle.TryOpen(path, () => File.ReadAllBytes(path)) is { } archive ? new Bundle(archive) : null;
            }
            return field;
        }
        set
        {
            Loaded.Remove(value!);
            (field, soughtBuiltIn) = (value, true);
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
