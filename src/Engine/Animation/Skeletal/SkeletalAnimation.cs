/*
 * Joins a Skeleton to the renderer: Update just moves its clock on, and Draw works out the pose,
 * so passing time costs no posing. Both reach it through State, which builds a new skeleton when
 * Data changes; a change of StartAnimation or StartLoop alone does not restart it.
 */
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>Plays and draws a skeleton in the world.</summary>
public sealed class SkeletalAnimation : Renderer
{
    private Skeleton? state;

    public SkeletonData? Data { get; set; }

    /// <summary>What plays on track 0 at first.</summary>
    public string StartAnimation { get; set; } = "";

    public bool StartLoop { get; set; } = true;

    public float TimeScale { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>Null without data.</summary>
    public Skeleton? State => Skeleton.For(ref state, Data, StartAnimation, StartLoop);

    protected override Bounds LocalBounds => Data?.Bounds ?? default;

    protected override bool HasContent => Data.IsAlive();

    protected internal override void Update() => State?.Advance(Time.DeltaTime * TimeScale);

    protected override void Draw(Batcher batcher)
    {
        var (skeleton, material) = (State!, SharedMaterial);
        // Comes before the loop, because SpriteIn and WriteQuad read the slots and bones that it
        // fills.
        skeleton.UpdatePose();
        for (var slot = 0; slot < skeleton.Data.Slots.Length; slot++)
        {
            // A slot with no sprite, or whose sprite has no texture yet, adds no quad.
            if (skeleton.SpriteIn(slot)?.Texture is { } texture)
                skeleton.WriteQuad(slot, batcher.AddQuads(1, material, texture), Transform.LocalToWorld, Color);
        }
    }
}
