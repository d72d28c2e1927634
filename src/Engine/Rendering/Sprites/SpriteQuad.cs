/*
 * Turns a sprite, or a centre with two half sides, into the four corners of a textured quad.
 */
namespace Engine.Rendering;

internal static class SpriteQuad
{
    /// <summary>Adds the sprite's quad, unless it has no texture yet.</summary>
    public static void Add(Batcher batcher, Sprite sprite, in Matrix4x4 toWorld, Vector3 flip, Color32 color, Material? material)
    {
        if (sprite.Texture is { } texture)
            Write(batcher.AddQuads(1, material, texture), sprite, toWorld, flip, color);
    }

    public static void Write(Span<Vertex> corners, Sprite sprite, in Matrix4x4 toWorld, Vector3 flip, Color32 color) =>
        new QuadShape(sprite, flip, color).Write(corners, toWorld);

    public static void Write(Span<Vertex> corners, Vector3 center, Vector3 right, Vector3 up, Vector4 uv, Color32 color)
    {
        // The highest index comes first, so a span that is too short throws before any corner is
        // written. With centre (5, 5), right (2, 0) and up (0, 1), corner 0 lies at (3, 4) and
        // corner 2 at (7, 6).
        corners[3] = new Vertex(center + right - up, color, new Vector2(uv.Z, uv.Y));
        corners[2] = new Vertex(center + right + up, color, new Vector2(uv.Z, uv.W));
        corners[1] = new Vertex(center - right + up, color, new Vector2(uv.X, uv.W));
        corners[0] = new Vertex(center - right - up, color, new Vector2(uv.X, uv.Y));
    }
}
