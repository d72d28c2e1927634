/*
 * Converts between PNG or JPEG bytes and a Picture by way of SkiaSharp. Skia's rows run from the
 * top and a Picture's from the bottom, so Decode flips them last and Encode flips them first. Open
 * settles which formats are accepted, and Layout describes the pixel memory for both directions.
 * Nothing is kept between calls.
 */
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Reads and writes PNG and JPEG. Safe on any thread.</summary>
internal static unsafe class PictureCodec
{
    /// <exception cref="InvalidDataException">The bytes are not a whole PNG or JPEG picture of a usable size.</exception>
    public static Picture Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = Open(data) ?? throw new InvalidDataException("not a PNG or JPEG picture");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        // The header is enough for this test, so it comes before the pixels are allocated. At four
        // bytes each, 8192 x 8192 pixels take 256 MiB, the most that gets through.
        if (width > Texture.MaxSize || height > Texture.MaxSize)
            throw new InvalidDataException($"the picture is {width} x {height}, but no side may exceed {Texture.MaxSize}");

        var picture = new Picture(width, height, GC.AllocateUninitializedArray<Color32>(width * height));
        fixed (Color32* pixels = picture.Pixels)
        {
            // The array starts with arbitrary content, so a partly filled picture must not get
            // out: any result but Success throws, incomplete input included.
            if (codec.GetPixels(Layout(picture), (nint)pixels) != SKCodecResult.Success)
                throw new InvalidDataException("the picture is cut short or damaged");
        }
        FlipRows(picture);
        return picture;
    }

    /// <summary>The size that a PNG or JPEG file declares, read from its header alone; null when it is neither.</summary>
    public static (int Width, int Height)? ReadSize(ReadOnlySpan<byte> file)
    {
        // No limit applies here, so the answer can exceed the Texture.MaxSize that Decode
        // enforces.
        using var data = SKData.CreateCopy(file);
        using var codec = Open(data);
        return codec is null ? null : (codec.Info.Width, codec.Info.Height);
    }

    public static byte[] EncodePng(Picture picture) => Encode(picture, SKEncodedImageFormat.Png, 100);

    /// <summary>
    /// A quality outside the range is clamped: 0 becomes 1 and 250 becomes 100.
    /// </summary>
    public static byte[] EncodeJpeg(Picture picture, int quality) =>
        Encode(picture, SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 1, 100));

    private static byte[] Encode(Picture picture, SKEncodedImageFormat format, int quality)
    {
        // A plain "with" would share the array, and FlipRows would then turn the caller's own
        // pixels upside down.
        var topDown = picture with { Pixels = [.. picture.Pixels] };
        FlipRows(topDown);
        fixed (Color32* pixels = topDown.Pixels)
        {
            using var map = new SKPixmap(Layout(picture), (nint)pixels);
            using var data = map.Encode(format, quality) ?? throw new InvalidOperationException($"Encoding as {format} failed.");
            return data.ToArray();
        }
    }

    private static SKCodec? Open(SKData data)
    {
        var codec = SKCodec.Create(data);
        if (codec?.EncodedFormat is SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg)
            return codec;
        // The caller gets only null and could not dispose of a codec for another format, so that
        // happens here. An accepted codec is the caller's to dispose.
        codec?.Dispose();
        return null;
    }

    /// <summary>
    /// Skia works on the array through a raw pointer, so this must match Color32: red, green, blue
    /// and alpha, one byte each, with straight alpha.
    /// </summary>
    private static SKImageInfo Layout(Picture picture) =>
        new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void FlipRows(Picture picture)
    {
        var spare = new Color32[picture.Width];
        // Of five rows, 0 swaps with 4 and 1 with 3, while 2 stays.
        for (int low = 0, high = picture.Height - 1; low < high; low++, high--)
        {
            picture.Row(low).CopyTo(spare);
            picture.Row(high).CopyTo(picture.Row(low));
            spare.CopyTo(picture.Row(high));
        }
    }
}
