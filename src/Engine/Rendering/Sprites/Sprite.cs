namespace Engine.Rendering;

/// <summary>An area of a texture, with a pivot, a scale and a border that does not stretch.</summary>
public sealed class Sprite : EngineObject
{
    public const float DefaultPixelsPerUnit = 100;

    private readonly string? _lateAtlas;
    private Shape _shape;

    /// <summary>A sprite that is blank until the atlas with the tag is there, and then becomes its namesake in it.</summary>
    internal Sprite(string lateAtlas, string name)
        : this(new Shape(null, new Rect(0, 0, 1, 1), default, DefaultPixelsPerUnit, default)) =>
        (_lateAtlas, Name) = (lateAtlas, name);

    private Sprite(Shape shape) => _shape = shape;

    /// <summary>Null once the texture is destroyed, and while a late-bound sprite waits for its atlas.</summary>
    public Texture2D? Texture => Bound.Texture.OrNull();

    /// <summary>The area of the texture, in pixels.</summary>
    public Rect Rect => Bound.Rect;

    /// <summary>The point that sits on the object's position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot => Bound.Pivot;

    public float PixelsPerUnit => Bound.PixelsPerUnit;

    /// <summary>Left, bottom, right and top, in pixels.</summary>
    public Vector4 Border => Bound.Border;

    /// <summary>The sprite's extent around its pivot, in units.</summary>
    public Bounds Bounds => Bound.Bounds;

    /// <summary>Left, bottom, right and top texture coordinates.</summary>
    public Vector4 OuterUv => Bound.OuterUv;

    /// <summary>The same for the area inside the border.</summary>
    public Vector4 InnerUv => OuterUv + Border * new Vector4(1, 1, -1, -1) * Bound.UvPerPixel;

    // Looking at a late-bound sprite in any way is what asks for its atlas.
    private Shape Bound => _lateAtlas == null || _shape.Texture.IsAlive()
        ? _shape
        : _shape = AtlasBinder.Current.Find(_lateAtlas)?.GetSprite(Name)?._shape ?? _shape;

    protected override void Release() => DrawableSet.AssetChanged();

    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit) =>
        Create(texture, rect, pivot, pixelsPerUnit, Vector4.Zero);

    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit, Vector4 border)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (!(rect is { Width: > 0, Height: > 0, X: >= 0, Y: >= 0 } && rect.XMax <= texture.Width && rect.YMax <= texture.Height))
            throw new ArgumentException($"A sprite's area must lie within its {texture.Width} x {texture.Height} texture.");
        if (!(pixelsPerUnit > 0))
            throw new ArgumentException($"A sprite's pixels per unit must be above 0, not {pixelsPerUnit}.");
        return new Sprite(new Shape(texture, rect, pivot, pixelsPerUnit, border));
    }

    /// <summary>A sprite over all of a texture, with its name and a central pivot.</summary>
    public static Sprite Create(Texture2D texture)
    {
        var sprite = Create(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f));
        sprite.Name = texture.Name;
        return sprite;
    }

    protected override EngineObject Copy() => new Sprite(Bound);

    private sealed record Shape(Texture2D? Texture, Rect Rect, Vector2 Pivot, float PixelsPerUnit, Vector4 Border)
    {
        public Bounds Bounds { get; } = new(
            new Vector3(Rect.Size * (new Vector2(0.5f) - Pivot), 0) / PixelsPerUnit,
            new Vector3(Rect.Size, 0) / PixelsPerUnit);

        public Vector4 OuterUv { get; } = new Vector4(Rect.X, Rect.Y, Rect.XMax, Rect.YMax) / Sides(Texture);

        public Vector4 UvPerPixel { get; } = Vector4.One / Sides(Texture);

        private static Vector4 Sides(Texture2D? texture) =>
            texture == null ? Vector4.One : new Vector4(texture.Width, texture.Height, texture.Width, texture.Height);
    }
}
