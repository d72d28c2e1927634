/*
 * Holds the look of one sprite and hands it on as a quad in three ways: Enqueue writes the corners
 * into the draw queue, TryKeep fills a kept quad, and Draw adds to a batcher. All three pass on
 * the same material, stencil, flip and colour, so a new visual property has to reach each of them.
 * Its setter must also call Changed, as the others do, because TryKeep copies the values.
 */
namespace Engine.Rendering;

/// <summary>Draws a sprite in the world.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    public Color Color
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = Color.White;

    public bool FlipX
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    public bool FlipY
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    public MaskInteraction MaskInteraction
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }


    /// <summary>The drawn size in units, before the transform's scale.</summary>
    public Vector2 Size => Sprite is { } sprite ? sprite.Bounds.Size.AsVector2() : Vector2.Zero;

    /// <summary>
    /// Flipping mirrors around the pivot, so the centre moves but the size stays positive. A sprite
    /// of one unit with its pivot at the bottom left has its centre at (0.5, 0.5), and with FlipX
    /// at (-0.5, 0.5).
    /// </summary>
    protected override Bounds LocalBounds =>
        Sprite is { } sprite ? new(sprite.Bounds.Center * Flip, sprite.Bounds.Size) : default;

    /// <summary>
    /// Reading Texture also makes a late-bound sprite ask for its atlas. Until that arrives the
    /// texture is null and the renderer counts as empty.
    /// </summary>
    protected override bool HasContent => Sprite is { IsDestroyed: false, Texture: not null };

    private Vector3 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1, 1);

    private Stencil Stencil => MaskInteraction switch
    {
        MaskInteraction.VisibleInside => Stencil.InsideSpriteMask,
        MaskInteraction.VisibleOutside => Stencil.OutsideSpriteMask,
        _ => default,
    };

    // The corners are written while the object is at hand: drawing goes in depth order, which jumps about in memory.
    internal override void Enqueue(RenderView view, DrawQueue queue, bool layerShown)
    {
        if (TryPlace(view, out var key, layerShown) && Sprite!.Texture is { } texture)
            SpriteQuad.Write(queue.AddQuad(key, SharedMaterial, texture, Stencil), Sprite, Transform.LocalToWorld, Flip, Color);
    }

    internal override bool TryKeep(ref KeptQuad kept)
    {
        // On false, kept is left as it was.
        if (!HasContent)
            return false;
        (kept.Layer, kept.Order, kept.Queue) = (LayerIndex, SortingOrder, Queue);
        kept.Look = new QuadLook(SharedMaterial, Sprite!.Texture!, Stencil);
        kept.Shape = new QuadShape(Sprite, Flip, Color);
        kept.Place(Transform.LocalToWorld);
        return true;
    }

    protected override void Draw(Batcher batcher)
    {
        // SpriteQuad.Add takes no stencil, so the batcher must have it beforehand, and that
        // includes the default one for None.
        batcher.Stencil = Stencil;
        SpriteQuad.Add(batcher, Sprite!, Transform.LocalToWorld, Flip, Color, SharedMaterial);
    }
}

/// <summary>How sprite masks affect a sprite.</summary>
public enum MaskInteraction
{
    None,
    VisibleInside,
    VisibleOutside,
}
