/*
 * Checks textures on the processor's side: when pixel changes reach the screen, whether pictures
 * survive encoding and decoding, and that unreadable files leave a texture as it was.
 */
using System.Collections;
using Engine.Rendering;
using SkiaSharp;

namespace Engine.Tests.Rendering;

public class TextureTests : DrawingTest
{
    [Fact]
    public void ChangesShowAfterApplyInOneUpload()
    {
        var texture = Square(Color.Red).Sprite!.Texture!;
        Rig.Step();
        texture.SetPixel(3, 15, Color.Green);
        Assert.Equal(0, Rig.Draw().Count(Color.Green));
        texture.Apply();
        texture.SetPixels(10, 2, 2, 1, [Color.Blue, Color.Green]);
        texture.Apply();
        // Three of the 20 x 20 pixels have changed, which leaves 400 - 3 = 397 red.
        Assert.Equal(397, Rig.Draw().Expect(43, 55, Color.Green).Expect(50, 42, Color.Blue).Count(Color.Red));
        Assert.Equal(1, Graphics.LastFrame.TextureUploads);
    }

    [Fact]
    public void ScreenReadAtTheEndOfAFrameSurvivesPngAndJpeg()
    {
        Square(Color.Red, y: 20);
        var shot = new Texture2D(100, 100, TextureFormat.Rgb24);
        Camera.StartRoutine(Shoot());
        Rig.Step();

        using var outside = SKBitmap.Decode(shot.EncodeToPng());
        // Skia counts rows from the top, so its row 80 is row 19 from the bottom, inside the
        // square that spans 10 to 30.
        Assert.Equal(SKColors.Red, outside.GetPixel(50, 80));
        var loaded = new Texture2D(1, 1);
        Assert.True(loaded.LoadImage(shot.EncodeToPng()));
        Assert.Equal(shot.GetPixels(), loaded.GetPixels());
        // JPEG loses detail, hence the tolerance of 12.
        Screenshot.Of(Texture2D.Decode(shot.EncodeToJpeg(90))).Expect(50, 20, Color.Red, 12).Expect(50, 80, Color.Black, 12);

        IEnumerator Shoot()
        {
            yield return Wait.EndOfFrame;
            shot.ReadPixels(new Rect(0, 0, Screen.Width, Screen.Height));
        }
    }

    [Fact]
    public void BadPictureIsRefusedAndChangesNothing()
    {
        var noise = new Texture2D(64, 64);
        var random = new Random(1);
        // Noise hardly compresses, so half of the file really lacks pixels. The fixed seed keeps
        // the files equal in every run.
        noise.SetPixels([.. Enumerable.Range(0, 64 * 64).Select(_ => new Color(random.NextSingle(), random.NextSingle(), 0))]);
        var (png, jpeg) = (noise.EncodeToPng(), noise.EncodeToJpeg());
        using var wide = new SKBitmap(Texture.MaxSize + 1, 1);
        byte[][] files =
        [
            [], "<html>"u8.ToArray(), png[..20], png[..(png.Length / 2)], jpeg[..(jpeg.Length / 2)],
            wide.Encode(SKEncodedImageFormat.Png, 100).ToArray(),
        ];

        var texture = Quarters();
        Assert.All(files, file => Assert.False(texture.LoadImage(file)));
        Assert.Equal((2, Color.Green), (texture.Width, texture.GetPixel(1, 0)));
    }
}
