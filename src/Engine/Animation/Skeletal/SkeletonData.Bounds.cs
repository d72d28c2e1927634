using Engine.Rendering;

namespace Engine.Animation;

public sealed partial class SkeletonData
{
    private const int SamplesPerClip = 24;

    private Bounds? measured;

    // A sprite that had no size yet when the figure was measured, because its atlas was still to come.
    private Sprite? awaited;

    /// <summary>
    /// The box that the figure stays in through all of its animations, so that one out of sight is never posed.
    /// </summary>
    public Bounds Bounds => measured is { } known && awaited?.Texture is null ? known : (measured = Measure()).Value;

    private Bounds Measure()
    {
        var corners = new List<Vector3>();
        awaited = null;
        Gather(new Skeleton(this), corners);
        foreach (var clip in Animations.Values)
        {
            var skeleton = new Skeleton(this);
            var entry = skeleton.SetAnimation(0, clip.Name, loop: false);
            for (var i = 0; i <= SamplesPerClip; i++)
            {
                entry.Time = clip.Duration * i / SamplesPerClip;
                Gather(skeleton, corners);
            }
        }
        return Bounds.Around([.. corners]);
    }

    private void Gather(Skeleton skeleton, List<Vector3> corners)
    {
        Span<Vertex> quad = stackalloc Vertex[4];
        skeleton.UpdatePose();
        for (var slot = 0; slot < Slots.Length; slot++)
        {
            if (skeleton.SpriteIn(slot) is not { } sprite)
                continue;
            if (sprite.Texture is null)
                awaited = sprite;
            skeleton.WriteQuad(slot, quad, Matrix4x4.Identity, Color.White);
            foreach (var vertex in quad)
                corners.Add(vertex.Position);
        }
    }
}
