namespace Engine.Rendering;

/// <summary>An invisible shape. Sprites choose by <see cref="MaskInteraction"/> to show inside or outside masks.</summary>
public sealed class SpriteMask : Behaviour, IDrawable
{
    /// <summary>The shape: wherever the sprite is not clear.</summary>
    public Sprite? Sprite { get; set; }

    bool IDrawable.TryPlace(RenderView view, out SortKey key)
    {
        // The zero key comes before every other, so masks are in place when the first sprite is drawn.
        key = default;
        return Sprite.IsAlive() && view.ShowsLayer(SceneObject.Layer);
    }

    void IDrawable.Draw(Batcher batcher)
    {
        batcher.Stencil = Stencil.MarkSpriteMask;
        SpriteQuad.Add(batcher, Sprite!, Transform.LocalToWorld, Vector3.One, Color.White, null);
    }

    protected override void OnEnable() => RenderSystem.Current.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Remove(this);
}
