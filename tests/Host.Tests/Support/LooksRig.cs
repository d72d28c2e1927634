using Engine.Rendering;
using Engine.UI;

/// <summary>
/// A booted host with the sample's shaders, drawing for real on 200 x 200 blue pixels through a camera whose units are pixels.
/// The bundle "art" has the atlas sprites "orange" and "split" (red left, green right), and the skeleton "Figure".
/// </summary>
public sealed class LooksRig : IDisposable
{
    public static readonly Color32 Orange = new(240, 120, 0);

    private readonly PixelScreen screen;

    public LooksRig()
    {
        foreach (string file in Directory.GetFiles(Path.Join(GameSource.SampleFolder, "bundles/shader")))
            Host.Source.Write($"bundles/shader/{Path.GetFileName(file)}", File.ReadAllText(file));
        Host.Source
            .Write("bundles/art/orange.png", PixelRig.SolidSprite(Orange, 40, 40).Texture!.EncodeToPng())
            .Write("bundles/art/split.png", Split(40).EncodeToPng())
            .Write("bundles/art/Art.atlas.json", "{}")
            .Write("bundles/art/Figure.skeleton.json", """
                { "bones": [{ "name": "body" }], "slots": [{ "bone": "body", "sprite": "orange" }],
                  "animations": { "walk": { "bones": { "body": { "translate": [[0, 0, 0, "linear"], [10, 10, 0]] } } } } }
                """);
        Host.Boot();
        Host.Launcher.canvas.SetActive(false);
        CoreMgr.assetBundle.LoadBundle("art");
        screen = new PixelScreen(Host.Engine, 200, 200);
        Camera = TestContent.Spawn("""
            { "name": "Camera", "position": [100, 100, -10],
              "components": { "Camera": { "orthographicSize": 100, "backgroundColor": "#00f", "depth": 10 } } }
            """).GetComponent<Camera>()!;
        Canvas = UIBuilder.NewCanvas();
    }

    public LauncherRig Host { get; } = new();

    public Camera Camera { get; }

    public Canvas Canvas { get; }

    /// <summary>A square texture, red on the left and green on the right.</summary>
    public static Texture2D Split(int size)
    {
        var texture = new Texture2D(size, size);
        texture.SetPixels([.. Enumerable.Range(0, size * size).Select(i => i % size < size / 2 ? Color.Red : Color.Green)]);
        texture.Apply();
        return texture;
    }

    /// <summary>Puts a 100 x 100 object into the middle of the canvas. Lua knows it as <c>it</c>.</summary>
    public SceneObject AddUI(string components, string children = "") => Add(
        $$"""{ "name": "It", "layer": "UI", "components": { {{components}} }, "children": [{{children}}] }""", Canvas.Transform);

    /// <summary>Puts an orange sprite into the middle of the world. Lua knows it as <c>it</c>.</summary>
    public SpriteRenderer AddSprite() => Add("""
        { "name": "It", "position": [100, 100, 0], "scale": [100, 100, 1],
          "components": { "SpriteRenderer": { "sprite": "art:orange" } } }
        """, null).GetComponent<SpriteRenderer>()!;

    /// <summary>Runs some Lua and a frame, neither of which may log an error, and returns the picture.</summary>
    public Screenshot Draw(string lua = "")
    {
        Host.Run(lua);
        Host.Step();
        Assert.Empty(Host.Errors);
        return screen.Capture();
    }

    public void Dispose()
    {
        Host.Dispose();
        screen.Dispose();
    }

    private SceneObject Add(string template, Transform? parent)
    {
        var added = TestContent.Spawn(template, parent);
        Host.Run("it = Engine.SceneObject.Find('It')");
        return added;
    }
}
