using Engine.Rendering;
using Engine.UI;

/// <summary>Shows the sprite of a sprite renderer over its rectangle, so that a thing of the world can stand in the UI.</summary>
public sealed class MyRawImage : Graphic
{
    private (Sprite?, Texture?) built;

    /// <summary>The source of the picture. It is required.</summary>
    public SpriteRenderer? sprite { get; set => Set(ref field, value); }

    /// <summary>Stored, but never drawn.</summary>
    public Texture? texture { get; set => Set(ref field, value); }

    /// <summary>Counts only for the native size.</summary>
    public Rect uvRect { get; set => Set(ref field, value); } = new(0, 0, 1, 1);

    public override Texture MainTexture => Shown?.Texture ?? Material.OrNull()?.MainTexture ?? Texture2D.White;

    private Sprite? Shown => sprite.OrNull()?.Sprite.OrNull();

    public override void SetNativeSize() =>
        SetFixedSize(Vector2.Round(new Vector2(MainTexture.Width, MainTexture.Height) * uvRect.Size));

    // The renderer does not tell when it gets another sprite, or its sprite a late atlas.
    protected override void LateUpdate()
    {
        if (built != (Shown, Shown?.Texture))
            SetMeshDirty();
    }

    protected override void BuildMesh(MeshBuilder mesh)
    {
        built = (Shown, Shown?.Texture);
        if (!sprite.IsAlive())
            throw new InvalidOperationException($"{this} has no sprite renderer to show.");
        var (rect, uv) = (RectTransform.Rect, Shown?.OuterUv ?? default);
        mesh.AddRect(rect.Min, rect.Max, Color, new(uv.X, uv.Y), new(uv.Z, uv.W));
    }
}
