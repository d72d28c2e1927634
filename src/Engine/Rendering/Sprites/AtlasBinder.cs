namespace Engine.Rendering;

/// <summary>Knows the atlases that late-bound sprites draw from, and asks for those it lacks.</summary>
internal sealed class AtlasBinder : EngineModule
{
    // Null marks a tag that was asked for, so that a slow or failed answer is not asked for again every frame.
    private readonly Dictionary<string, SpriteAtlas?> _atlases = [];

    public static AtlasBinder Current => GameEngine.Current.Get<AtlasBinder>();

    public Action<string, Action<SpriteAtlas?>>? Handlers { get; set; }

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
