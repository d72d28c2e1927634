/*
 * Builds a bundle in memory from the screen's embedded text files and from pictures drawn on the
 * spot, so it needs no image files. Source gives the bundle for tests to load, extend or pack;
 * Spawn loads it, puts the screen into the scene and gives its list 10,000 rows to show.
 */
using Engine;
using Engine.UI;
using SkiaSharp;

namespace TestSupport;

/// <summary>A screen that holds every widget, as a bundle with the template "Gallery".</summary>
public static class Gallery
{
    public static BundleSource Source(string bundleName = "gallery")
    {
        var source = new BundleSource(bundleName);
        var assembly = typeof(Gallery).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.StartsWith("Gallery/")))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            // Only the last part of the name becomes the key, so files of the same name in
            // different folders would share one.
            source.Add(Path.GetFileName(name), reader.ReadToEnd());
        }
        // Round's corners have a radius of 10 and fit inside its border of 12, which leaves 8 of
        // the 32 pixels to stretch in the middle.
        return source
            .Add("art/Art.atlas.json", "{}")
            .Add("art/Round.png", Picture(32, (canvas, paint) => canvas.DrawRoundRect(0, 0, 32, 32, 10, 10, paint)))
            .Add("art/Round.png.json", """{ "border": [12, 12, 12, 12] }""")
            .Add("art/Disc.png", Picture(192, (canvas, paint) => canvas.DrawCircle(96, 96, 95, paint)))
            .Add("Sunset.png", Picture(64, (canvas, paint) =>
            {
                SKColor[] colors = [SKColors.Gold, SKColors.MediumVioletRed];
                paint.Shader = SKShader.CreateLinearGradient(default, new(64, 64), colors, SKShaderTileMode.Clamp);
                canvas.DrawPaint(paint);
            }));
    }

    /// <summary>Puts the screen into the scene and fills its list.</summary>
    public static Transform Spawn()
    {
        var screen = EngineObject.Instantiate(Source().Load().LoadAsset<SceneObject>("Gallery")!);
        var list = screen.GetComponentInChildren<ListView>()!;
        string[] labels = [.. Enumerable.Range(1, 10_000).Select(number => $"Tree {number}")];
        // Indices start at 0 and labels at 1: index 0 shows "Tree 1" and index 9,999 shows "Tree
        // 10000".
        list.Init(labels.Length, index =>
        {
            var row = list.NewItem("Row");
            row.Transform.Find("Label")!.GetComponent<Text>()!.text = labels[index];
            return row;
        });
        return screen.Transform;
    }

    private static byte[] Picture(int size, Action<SKCanvas, SKPaint> draw)
    {
        using var bitmap = new SKBitmap(size, size);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Starts from transparent pixels, so that what the drawing leaves out stays see-through.
        canvas.Clear();
        draw(canvas, paint);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
