using Engine.Rendering;

namespace Engine.UI;

/// <summary>Shows a sprite, a canvas unit to each of its pixels, or without one a plain colour.</summary>
public class Image : Graphic, ILayoutElement
{
    public Sprite? Sprite { get; set => Set(ref field, value); }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    [Transient]
    public Sprite? OverrideSprite { get; set => Set(ref field, value); }

    public ImageType Type { get; set => Set(ref field, value); }

    /// <summary>Fits a simple or filled sprite into the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set => Set(ref field, value); }

    /// <summary>Whether a sliced sprite shows more than its border.</summary>
    public bool FillCenter { get; set => Set(ref field, value); } = true;

    public FillMethod FillMethod { get; set => Set(ref field, value); }

    /// <summary>From 0 to 1.</summary>
    public float FillAmount { get; set => SetLook(ref field, MathUtil.Saturate(value)); } = 1;

    public override Texture? MainTexture => Shown?.Texture;

    private Sprite? Shown => OverrideSprite.OrNull() ?? Sprite.OrNull();

    public override void SetNativeSize()
    {
        if (Shown is { } sprite)
            SetFixedSize(sprite.Rect.Size);
    }

    public LayoutSize Measure(Axis axis) => Shown switch
    {
        null => new(),
        { Border: var b } when Type == ImageType.Sliced => new(Preferred: new Vector2(b.X + b.Z, b.Y + b.W).On(axis)),
        var sprite => new(Preferred: sprite.Rect.Size.On(axis)),
    };

    protected override void BuildMesh(MeshBuilder mesh)
    {
        if (!RectTransform.HasArea)
            return;
        var sprite = Shown;
        var shape = new ImageMesh(mesh, AreaFor(sprite), Corners(sprite?.OuterUv ?? new Vector4(0, 0, 1, 1)), Color);
        if (Type == ImageType.Sliced && sprite is not null)
            shape.AddSliced(sprite.Border, Corners(sprite.InnerUv), FillCenter);
        else if (Type != ImageType.Filled || FillAmount == 1)
            shape.AddPart(Vector2.Zero, Vector2.One);
        else if (FillAmount > 0)
            AddFill(shape);
    }

    // A sprite whose atlas comes late shows nothing until then, and learns its place in the texture only then.
    private protected override bool IsReadyToDraw()
    {
        if (MainTexture == BuiltFor)
            return BuiltFor is not null || Sprite is null;
        SetMeshDirty();
        return false;
    }

    private static Rect Corners(Vector4 uv) => Rect.FromCorners(new(uv.X, uv.Y), new(uv.Z, uv.W));

    private void AddFill(ImageMesh shape)
    {
        const float Top = 0.25f;
        var axis = FillMethod <= FillMethod.FromRight ? Axis.Horizontal : Axis.Vertical;
        if (FillMethod is FillMethod.FromLeft or FillMethod.FromBottom)
            shape.AddPart(Vector2.Zero, Vector2.One.With(axis, FillAmount));
        else if (FillMethod is FillMethod.FromRight or FillMethod.FromTop)
            shape.AddPart(Vector2.Zero.With(axis, 1 - FillAmount), Vector2.One);
        else
            shape.AddSector(Top, FillMethod == FillMethod.Clockwise ? -FillAmount : FillAmount);
    }

    private Rect AreaFor(Sprite? sprite)
    {
        var rect = RectTransform.Rect;
        if (!PreserveAspect || sprite is null || Type == ImageType.Sliced)
            return rect;
        var room = rect.Size / sprite.Rect.Size;
        var size = sprite.Rect.Size * Math.Min(room.X, room.Y);
        return new Rect(-size * RectTransform.Pivot, size);
    }
}
