/*
 * Fills a texture with a single colour and encodes it, giving tests the bytes of a PNG without a
 * stored file.
 */
using Engine;
using Engine.Rendering;

namespace TestSupport;

/// <summary>Makes picture files for tests.</summary>
public static class TestPicture
{
    public static byte[] Png(Color color, int width = 8, int height = 8)
    {
        var texture = new Texture2D(width, height);
        texture.SetPixels([.. Enumerable.Repeat(color, width * height)]);
        return texture.EncodeToPng();
    }
}
