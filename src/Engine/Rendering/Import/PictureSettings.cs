namespace Engine.Rendering;

/// <summary>The content of a picture's sidecar.</summary>
internal class PictureSettings : SpriteSettings
{
    // These settings name no assets, so they can be read before there is a bundle.
    private static readonly DataReader Reader = new((node, _) => throw node.Mistake("no asset can be named here"));

    public FilterMode Filter { get; set; } = FilterMode.Bilinear;
    public WrapMode Wrap { get; set; }
    public bool Mipmaps { get; set; }

    /// <summary>Cuts the picture into named sprites.</summary>
    public Dictionary<string, SpriteSettings>? Sprites { get; set; }

    public static PictureSettings Read(SourceNode? sidecar) => Read<PictureSettings>(sidecar);

    public static PictureSettings Beside(BundleSource source, string path) =>
        Read(source.Files.ContainsKey(path + ".json") ? source.Json(path + ".json") : null);

    public static T Read<T>(SourceNode? node) where T : PictureSettings, new()
    {
        var settings = new T();
        if (node != null)
            Reader.Fill(settings, node);
        return settings;
    }

    public Texture2D MakeTexture(Picture picture) => new(picture) { FilterMode = Filter, WrapMode = Wrap, Mipmaps = Mipmaps };

    /// <summary>The picture's sprites by name; one under the picture's own name unless it is cut.</summary>
    public IEnumerable<(string Name, SpriteSettings Settings)> Cut(string pictureName) =>
        // Asking a bundle for the file's name gives the first sprite, so one that bears that name must lead.
        Sprites?.OrderByDescending(sprite => sprite.Key.Equals(pictureName, StringComparison.OrdinalIgnoreCase))
            .Select(sprite => (sprite.Key, sprite.Value.Within(this)))
        ?? [(pictureName, this)];

    public Sprite[] MakeSprites(Texture2D texture) =>
        [.. Cut(texture.Name).Select(cut => cut.Settings.MakeSprite(cut.Name, texture))];
}
