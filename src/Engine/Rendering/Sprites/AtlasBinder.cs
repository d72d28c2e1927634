namespace Engine.Rendering;

/// <summary>Knows the atlases that late-bound sprites draw from, and asks for those it lacks.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class AtlasBinder : EngineModule
{
    internal const string Prefix = "atlas:";

    // Null marks a tag that was asked for, so that a slow or failed answer is not asked for again every frame.
    // The others are weak, so that an atlas whose bundle was unloaded lasts only while it is used.
    private readonly Dictionary<string, WeakReference<SpriteAtlas>?> _atlases = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<(string Tag, string Name), SourceNode> _references = [];

    public static AtlasBinder Current => GameEngine.Current.Get<AtlasBinder>();

    internal Action<string, Action<SpriteAtlas?>>? Handlers { get; set; }

    /// <summary>The references to late-bound sprites that the atlases loaded so far cannot serve.</summary>
    public IEnumerable<ContentException> Unserved => _references
        .Where(late => Known(late.Key.Tag)?.GetSprite(late.Key.Name) == null)
        .Select(late => late.Value.Mistake($"no atlas has the sprite \"{late.Value.Text}\""));

    /// <summary>The sprite that content calls "atlas:tag/name".</summary>
    internal Sprite LateSprite(SourceNode reference)
    {
        if (reference.Text[Prefix.Length..].Split('/') is not [var tag, var name])
            throw reference.Mistake($"expected \"{Prefix}tag/sprite\"");
        _references.TryAdd((tag, name), reference);
        return new Sprite(tag, name);
    }

    internal SpriteAtlas? Find(string tag)
    {
        var wasAskedFor = _atlases.TryGetValue(tag, out var entry) && entry == null;
        return Known(tag) ?? (wasAskedFor || Handlers == null ? null : Request(tag));
    }

    /// <summary>An atlas that was loaded for any reason serves its late-bound sprites too.</summary>
    internal void Register(SpriteAtlas atlas) => _atlases[atlas.Tag] = new(atlas);

    private SpriteAtlas? Known(string tag) =>
        _atlases.GetValueOrDefault(tag) is { } entry && entry.TryGetTarget(out var atlas) ? atlas.OrNull() : null;

    private SpriteAtlas? Request(string tag)
    {
        _atlases[tag] = null;
        Handlers!(tag, atlas => _atlases[tag] = (atlas.OrNull() ?? Known(tag)) is { } found ? new(found) : null);
        return Known(tag);
    }
}
