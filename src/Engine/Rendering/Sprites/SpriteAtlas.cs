namespace Engine.Rendering;

/// <summary>Sprites packed into one texture, so that they draw together.</summary>
public sealed class SpriteAtlas : EngineObject
{
    private readonly Dictionary<string, Sprite> _sprites;

    public SpriteAtlas(string tag, Sprite[] sprites)
    {
        Name = Tag = tag;
        _sprites = sprites.ToDictionary(sprite => sprite.Name);
    }

    /// <summary>
    /// Late binding: raised once with an atlas's tag when one of its sprites is shown and the atlas is not there.
    /// The handler answers through the callback, at once or later, with the atlas or with null.
    /// </summary>
    public static event Action<string, Action<SpriteAtlas?>> Requested
    {
        add => AtlasBinder.Current.Handlers += value;
        remove => AtlasBinder.Current.Handlers -= value;
    }

    /// <summary>The name that late-bound sprites ask for.</summary>
    public string Tag { get; }

    public int SpriteCount => _sprites.Count;

    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name).OrNull();

    public Sprite[] GetSprites() => [.. _sprites.Values];
}
