namespace Engine.Rendering;

/// <summary>A sprite's quad in its own space: all that is needed to place it again wherever its transform takes it.</summary>
internal readonly struct QuadShape(Sprite sprite, Vector3 flip, Color32 color)
{
    private readonly Vector3 center = sprite.Bounds.Center * flip;
    private readonly Vector3 reach = sprite.Bounds.Extents * flip;
    private readonly Vector3 size = sprite.Bounds.Size;
    private readonly Vector4 uv = sprite.OuterUv;
    private readonly Color32 color = color;

    /// <summary>The upright box around the quad in the world.</summary>
    public Bounds BoundsIn(in Matrix4x4 toWorld) => new Bounds(center, size).Transformed(toWorld);

    /// <summary>Writes the four corners in the world, in order around the quad.</summary>
    public void Write(Span<Vertex> corners, in Matrix4x4 toWorld)
    {
        var (right, up) = (toWorld.X.AsVector3() * reach.X, toWorld.Y.AsVector3() * reach.Y);
        SpriteQuad.Write(corners, Vector3.Transform(center, toWorld), right, up, uv, color);
    }
}
