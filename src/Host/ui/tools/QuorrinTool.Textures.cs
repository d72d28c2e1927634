/*
 * Makes textures by asking a function for the colour at each pixel. Paint runs that function over
 * the whole area and uploads the result, so the checker board, the sprite cut-out, the gray copy
 * and the resizing differ only in the function they pass. Resample holds the bilinear sampling
 * that file loading and scaling share.
 */
using Engine.Rendering;

namespace Quorrin;

// Textures and sprites. Every result is a new texture, already applied.
public sealed partial class QuorrinTool
{
    /// <summary>A checker board of cells HArea wide and WArea high, clear at the origin; a plain fill when either is 0.</summary>
    public Texture2D GetTexture2D(Color color, int Width, int Hight, int WArea, int HArea) =>
        Paint(Width, Hight, (x, y) => WArea == 0 || HArea == 0 || int.IsOddInteger(y / WArea + x / HArea) ? color : Color.Clear);

    /// <summary>A sprite of W x H pixels that shows a PNG or JPEG file.</summary>
    /// <exception cref="InvalidDataException">The file is neither.</exception>
    public Sprite GetSprite(string path, string name, int W, int H)
    {
        var picture = Texture2D.Decode(File.ReadAllBytes(path));
        // Each axis has its own factor, so the proportions may change: 100 x 50 pixels shown at
        // 200 x 200 give factors 2 and 4.
        var texture = Resample(picture, W, H, new Vector2((float)W / picture.Width, (float)H / picture.Height));
        texture.Name = name;
        return Sprite.Create(texture);
    }

    public static Texture2D SpriteToTexture(Sprite sprite)
    {
        var (source, area) = (sprite.Texture ?? throw new ArgumentException($"{sprite} has no texture."), sprite.Rect);
        // The sprite may be one area of a larger texture, so its corner is added to each position.
        return Paint((int)area.Width, (int)area.Height, (x, y) => source.GetPixel((int)area.X + x, (int)area.Y + y));
    }

    public static Sprite TextureToSprite(Texture2D texture) => Sprite.Create(texture);

    public static Texture2D TextureToGrayTexture(Texture2D texture)
    {
        var gray = Paint(texture.Width, texture.Height, (x, y) =>
        {
            var pixel = texture.GetPixel(x, y);
            // The weights add up to 0.97, so pure white turns into a gray of 0.97.
            float level = 0.3f * pixel.R + 0.56f * pixel.G + 0.11f * pixel.B;
            return new Color(level, level, level, pixel.A);
        });
        gray.Name = texture.Name;
        return gray;
    }

    public static Sprite TextureToGraySprite(Texture2D texture) => Sprite.Create(TextureToGrayTexture(texture));

    /// <summary>Each side is rounded up.</summary>
    public static Texture2D ScaleTextureBilinear(Texture2D texture, float factor) => Resample(
        texture, (int)MathF.Ceiling(texture.Width * factor), (int)MathF.Ceiling(texture.Height * factor), new Vector2(factor));

    private static Texture2D Resample(Texture2D source, int width, int height, Vector2 factor) => Paint(width, height, (x, y) =>
    {
        // Maps the target pixel back into the source: at factor 2, x = 3 lands on 1.5, an even mix
        // of columns 1 and 2.
        var at = new Vector2(x, y) / factor;
        var (left, bottom) = (Math.Min((int)at.X, source.Width - 1), Math.Min((int)at.Y, source.Height - 1));
        // At the last column or row both neighbours are the same pixel, which keeps the reads
        // inside the source.
        var (right, top) = (Math.Min(left + 1, source.Width - 1), Math.Min(bottom + 1, source.Height - 1));
        return Color.Lerp(Row(bottom), Row(top), at.Y - bottom);

        Color Row(int row) => Color.Lerp(source.GetPixel(left, row), source.GetPixel(right, row), at.X - left);
    });

    private static Texture2D Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        var texture = new Texture2D(width, height);
        var pixels = new Color32[width * height];
        // Pixels go row by row: at width 4, i = 6 is x = 2, y = 1.
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt(i % width, i / width);
        texture.SetPixels(0, 0, width, height, pixels);
        texture.Apply();
        return texture;
    }
}
