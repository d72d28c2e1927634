namespace Engine.Rendering;

/// <summary>Knows the atlases that late-bound sprites draw from, and asks for those it lacks.</summary>
internal sealed class AtlasBinder : EngineModule
{
    /// <summary>Stands where a reference has its bundle.</summary>
    public const string Scheme = "atlas";

    // Null marks a tag that was asked for, so that a slow or failed answer is not asked for again every frame.
    private readonly Dictionary<string, SpriteAtlas?> _atlases = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Sprite> _lateSprites = [];

    public static AtlasBinder Current => GameEngine.Current.Get<AtlasBinder>();

    public Action<string, Action<SpriteAtlas?>>? Handlers { get; set; }

    /// <summary>The sprite that content calls "atlas:tag/name"; null unless the path has both parts.</summary>
    public Sprite? LateSprite(string path) => path.Split('/') is [var tag, var name]
        ? _lateSprites[path] = _lateSprites.GetValueOrDefault(path).OrNull() ?? new Sprite(tag, name)
        : null;

    public SpriteAtlas? Find(string tag)
    {
        if (_atlases.TryGetValue(tag, out var atlas) && atlas is not { IsDestroyed: true })
            return atlas;
        return Handlers == null ? null : Request(tag);
    }

    /// <summary>An atlas that was loaded for any reason serves its late-bound sprites too.</summary>
    public void Register(SpriteAtlas atlas) => _atlases[atlas.Tag] = atlas;

    private SpriteAtlas? Request(string tag)
    {
        _atlases[tag] = null;
        Handlers!(tag, atlas => _atlases[tag] = atlas.OrNull() ?? _atlases[tag].OrNull());
        return _atlases[tag];
    }
}
