namespace Engine.Rendering;

/// <summary>An area of a texture, with a pivot, a scale and a border that does not stretch.</summary>
public sealed class Sprite : EngineObject
{
    public const float DefaultPixelsPerUnit = 100;

    private readonly string? _lateAtlas;
    private Texture2D? _texture;
    private Vector4 _outerUv;

    private Sprite(Rect rect, Vector2 pivot, float pixelsPerUnit, Vector4 border, string? lateAtlas)
    {
        if (!(pixelsPerUnit > 0))
            throw new ArgumentException($"A sprite's pixels per unit must be above 0, not {pixelsPerUnit}.");
        (Rect, Pivot, PixelsPerUnit, Border, _lateAtlas) = (rect, pivot, pixelsPerUnit, border, lateAtlas);
        var size = rect.Size / pixelsPerUnit;
        Bounds = new Bounds(new Vector3(size * (new Vector2(0.5f) - pivot), 0), new Vector3(size, 0));
    }

    /// <summary>
    /// Null once the texture is destroyed. For a sprite of a late-bound atlas it is null until the atlas has come,
    /// and reading it asks for the atlas.
    /// </summary>
    public Texture2D? Texture => _texture is { IsDestroyed: false } ? _texture : Bind();

    /// <summary>The area of the texture, in pixels.</summary>
    public Rect Rect { get; }

    /// <summary>The point that sits on the object's position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Left, bottom, right and top, in pixels.</summary>
    public Vector4 Border { get; }

    /// <summary>The sprite's extent around its pivot, in units.</summary>
    public Bounds Bounds { get; }

    /// <summary>Left, bottom, right and top texture coordinates.</summary>
    public Vector4 OuterUv => _outerUv;

    /// <summary>The same for the area inside the border.</summary>
    public Vector4 InnerUv
    {
        get
        {
            var perPixel = new Vector2(_outerUv.Z - _outerUv.X, _outerUv.W - _outerUv.Y) / Rect.Size;
            return _outerUv + Border * new Vector4(perPixel, -perPixel.X, -perPixel.Y);
        }
    }

    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit) =>
        Create(texture, rect, pivot, pixelsPerUnit, Vector4.Zero);

    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit, Vector4 border)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var size = new Vector2(texture.Width, texture.Height);
        if (!(rect.Width > 0 && rect.Height > 0 && rect.X >= 0 && rect.Y >= 0 && rect.XMax <= size.X && rect.YMax <= size.Y))
            throw new ArgumentException($"A sprite's area {rect} must lie in its {texture.Width} x {texture.Height} texture.");
        return new Sprite(rect, pivot, pixelsPerUnit, border, null) { _texture = texture, _outerUv = UvOf(rect, size) };
    }

    /// <summary>A sprite over all of a texture, with its name and a central pivot.</summary>
    public static Sprite Create(Texture2D texture)
    {
        var sprite = Create(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f));
        sprite.Name = texture.Name;
        return sprite;
    }

    /// <summary>A copy that knows its shape, and takes its texture from the atlas with the tag once that is loaded.</summary>
    internal Sprite LateBound(string tag) => new(Rect, Pivot, PixelsPerUnit, Border, tag) { Name = Name, _outerUv = _outerUv };

    private static Vector4 UvOf(Rect rect, Vector2 size) =>
        new(rect.X / size.X, rect.Y / size.Y, rect.XMax / size.X, rect.YMax / size.Y);

    private Texture2D? Bind()
    {
        if (_lateAtlas == null || AtlasBinder.Current.Find(_lateAtlas)?.GetSprite(Name) is not { } packed)
            return null;
        _outerUv = packed._outerUv;
        return _texture = packed._texture.OrNull();
    }
}
