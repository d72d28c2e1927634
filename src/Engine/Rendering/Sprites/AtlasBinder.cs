namespace Engine.Rendering;

/// <summary>Knows the atlases that late-bound sprites draw from, and asks for those it lacks.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class AtlasBinder : EngineModule
{
    internal const string Prefix = "atlas:";

    // Null marks a tag that was asked for, so that a slow or failed answer is not asked for again every frame.
    private readonly Dictionary<string, SpriteAtlas?> _atlases = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, (Sprite Sprite, SourceNode Reference)> _lateSprites = [];

    public static AtlasBinder Current => GameEngine.Current.Get<AtlasBinder>();

    internal Action<string, Action<SpriteAtlas?>>? Handlers { get; set; }

    /// <summary>The references to late-bound sprites that the atlases loaded so far cannot serve.</summary>
    public IEnumerable<ContentException> Unserved => _lateSprites.Values
        .Where(late => late.Sprite.Texture == null)
        .Select(late => late.Reference.Mistake($"no atlas has the sprite \"{late.Reference.Text}\""));

    /// <summary>The sprite that content calls "atlas:tag/name".</summary>
    internal Sprite LateSprite(SourceNode reference)
    {
        if (reference.Text[Prefix.Length..].Split('/') is not [var tag, var name])
            throw reference.Mistake($"expected \"{Prefix}tag/sprite\"");
        if (!_lateSprites.TryGetValue(reference.Text, out var late) || late.Sprite.IsDestroyed)
            _lateSprites[reference.Text] = late = (new Sprite(tag, name), reference);
        return late.Sprite;
    }

    internal SpriteAtlas? Find(string tag)
    {
        if (_atlases.TryGetValue(tag, out var atlas) && atlas is not { IsDestroyed: true })
            return atlas;
        return Handlers == null ? null : Request(tag);
    }

    /// <summary>An atlas that was loaded for any reason serves its late-bound sprites too.</summary>
    internal void Register(SpriteAtlas atlas) => _atlases[atlas.Tag] = atlas;

    private SpriteAtlas? Request(string tag)
    {
        _atlases[tag] = null;
        Handlers!(tag, atlas => _atlases[tag] = atlas.OrNull() ?? _atlases[tag].OrNull());
        return _atlases[tag];
    }
}
