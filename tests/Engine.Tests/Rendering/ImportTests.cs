/*
 * Builds bundles from pictures, sidecar files, shaders, materials, meshes and atlases, and checks
 * the assets that come out, mostly by drawing them and counting pixels. Each source is packed to
 * bytes and loaded from memory, so a test goes through both packing and loading. World units equal
 * pixels here, which lets sizes in pixels per unit be turned straight into pixel counts.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class ImportTests : DrawingTest
{
    private const string Tinting = """
        #shader Test/Tinting
        uniform float _Amount = 1.0;
        #pass
        void main() { fragColor = texture(_MainTex, uv) * vec4(_Color.rgb * _Amount, 1.0); }
        """;

    /// <summary>
    /// Each row is a file, its text and a part of the report it must cause. The file is added
    /// beside a 4 x 4 tree.png, so a 9 x 9 sprite area is too large for it. The atlas lies in a
    /// folder of its own, where that picture does not count as its content.
    /// </summary>
    public static TheoryData<string, string, string> Mistakes => new()
    {
        { "a.png", "no picture", "b/a.png: not a PNG or JPEG" },
        { "tree.png.json", """{ "pivto": [0, 0] }""", "b/tree.png.json:1:3: pivto" },
        { "tree.png.json", """{ "sprites": { "top": { "rect": [0, 0, 9, 9] } } }""", "b/tree.png: top: A sprite's area" },
        { "a.shader", "#shader A\n#blend off", "b/a.shader: line 2" },
        { "a.material.json", """{ "shader": "Gone" }""", "b/a.material.json:1:3: shader" },
        { "a.material.json", """{ "shader": "UI/Default", "properties": { "_Tint": 1 } }""", "no such uniform" },
        { "a.mesh.json", """{ "triangles": [0, 1, 2], "vertices": [[0, 0]] }""", "triangles: A triangle names vertex 1" },
        { "empty/a.atlas.json", "{}", "b/empty/a.atlas.json: there is no picture" },
    };

    [Fact]
    public void SidecarShapesTheSpriteOrCutsASheet()
    {
        var bundle = Load(new BundleSource("b")
            .Add("tree.png", Png(Color.Red, 40, 20))
            .Add("tree.png.json", """{ "pivot": [0.5, 0], "pixelsPerUnit": 10, "border": [4, 2, 8, 2] }""")
            .Add("sheet.png", Quarters().EncodeToPng())
            .Add("sheet.png.json",
                """{ "filter": "point", "pixelsPerUnit": 0.1, "sprites": { "sky": { "rect": [0, 1, 1, 1] } } }"""));

        // 40 x 20 pixels at 10 per unit make 4 x 2 units, and a pivot at the bottom centre puts
        // the middle at (0, 1). The border is left, bottom, right, top: 4/40 and 2/20 give 0.1
        // each, 1 - 8/40 gives 0.8 and 1 - 2/20 gives 0.9.
        var tree = bundle.LoadAsset<Sprite>("tree")!;
        Assert.Equal(new Bounds(new Vector3(0, 1, 0), new Vector3(4, 2, 0)), tree.Bounds);
        Assert.True(Vector4.Distance(new Vector4(0.1f, 0.1f, 0.8f, 0.9f), tree.InnerUv) < 1e-6);
        // Rectangles count from the bottom, so [0, 1, 1, 1] is the upper left pixel, the blue one.
        // At 0.1 pixels per unit it covers 10 x 10.
        Add<SpriteRenderer>(50, 50).Sprite = bundle.LoadAsset<Sprite>("sky");
        Assert.Equal(100, Rig.Draw().Count(Color.Blue));
    }

    [Fact]
    public void EnlargedPictureHasNoDarkFringe()
    {
        // Just the left pixel is painted. Enlarged 50 times, the blend towards the other one
        // spreads over many screen pixels, and any darkness taken from it would show against the
        // white background.
        var half = new Texture2D(2, 1);
        half.SetPixel(0, 0, Color.White);
        var bundle = Load(new BundleSource("b")
            .Add("half.png", half.EncodeToPng()).Add("half.png.json", """{ "pixelsPerUnit": 0.02 }"""));
        Add<SpriteRenderer>(50, 50).Sprite = bundle.LoadAsset<Sprite>("half");
        Camera.BackgroundColor = Color.White;
        Assert.Equal(100 * 100, Rig.Draw().Count(Color.White));
    }

    [Fact]
    public void AtlasPacksItsFolderTheSameWayEveryTimeAndDrawsInOneCall()
    {
        static Color ColorOf(int i) => new(i / 25f, 1 - i / 25f, i % 2);
        BundleSource Source()
        {
            var source = new BundleSource("b")
                .Add("art/icons.atlas.json", """{ "pixelsPerUnit": 0.5 }""").Add("loose.png", Png(Color.Red));
            for (var i = 0; i < 25; i++)
                source.Add($"art/more/icon{i}.png", Png(ColorOf(i), 1 + i % 7, 1 + i % 9));
            return source;
        }

        Assert.Equal(Source().Pack(), Source().Pack());
        var bundle = Load(Source());
        Assert.Equal(25, bundle.LoadAsset<SpriteAtlas>("icons")!.SpriteCount);
        // One texture for the atlas and one for loose.png, which lies outside the atlas's folder.
        // Pictures in folders below it belong to the atlas.
        Assert.Equal(2, bundle.LoadAllAssets<Texture2D>().Length);
        Assert.Same(bundle.LoadAsset<Sprite>("icon3"), bundle.LoadAsset<Sprite>("art/more/icon3"));
        for (var i = 0; i < 25; i++)
            Add<SpriteRenderer>(10 + i % 5 * 20, 10 + i / 5 * 20).Sprite = bundle.LoadAsset<Sprite>($"icon{i}");

        // Each is drawn at twice its size: a neighbour that leaked in would spoil the pixels at its edge.
        var picture = Rig.Draw();
        // Icon 10 is 4 x 2 pixels and so covers 4 x 8 = 32 on screen. The largest icon is drawn at
        // most 14 x 18, which fits the grid's spacing of 20, so no icon hides another, and each
        // has its own colour to count.
        Assert.All(Enumerable.Range(0, 25), i => Assert.Equal(4 * (1 + i % 7) * (1 + i % 9), picture.Count(ColorOf(i))));
        Assert.Equal(1, Graphics.LastFrame.DrawCalls);
    }

    [Fact]
    public void TemplateNamesALateBoundSpriteWithoutDependingOnItsBundle()
    {
        var atlas = new BundleSource("a").Add("Icons.atlas.json", """{ "pixelsPerUnit": 1 }""").Add("coin.png", Png(Color.Green));
        var bundle = Load(new BundleSource("b").Add("coin.template.json", """
            { "components": { "SpriteRenderer": { "sprite": "atlas:Icons/coin" } } }
            """));
        SpriteAtlas.Requested += (tag, answer) => answer(Load(atlas).LoadAsset<SpriteAtlas>(tag));
        EngineObject.Instantiate(bundle.LoadAsset<SceneObject>("coin")!).Transform.Position = new Vector3(50, 50, 0);
        Assert.Empty(bundle.References);
        // Even the instantiated copy has not brought in the atlas's bundle. The request is
        // answered during the draw, which then shows all 4 x 4 pixels.
        Assert.Single(Bundle.GetAllLoaded());
        Assert.Equal(16, Rig.Draw().Count(Color.Green));

        Load(new BundleSource("c").Add("x.template.json", """{ "components": { "Image": { "sprite": "atlas:Icons/gem" } } }"""))
            .LoadAllAssets();
        // The atlas is served but has no "gem", so the reference is kept as unserved, with the
        // place of its key in the template.
        Assert.StartsWith("c/x.template.json:1:30", Assert.Single(AtlasBinder.Current.Unserved).Message);
    }

    [Fact]
    public void TemplateDrawsAMeshWithAMaterialAndAShaderOfItsBundle()
    {
        var bundle = Load(new BundleSource("b")
            .Add("tint.shader", Tinting)
            .Add("ground.png", Png(Color.White))
            .Add("ground.material.json", """
                { "shader": "Test/Tinting", "properties": { "_MainTex": "ground", "_Color": "#ff00ff", "_Amount": 0.5 } }
                """)
            .Add("ground.mesh.json", """{ "quads": 1, "vertices": [[10, 10], [10, 30], [50, 30], [50, 10]] }""")
            .Add("ground.template.json", """
                { "components": { "MeshFilter": { "mesh": "ground" }, "MeshRenderer": { "material": "ground" } } }
                """));
        Assert.NotNull(Shader.Find("Test/Tinting"));
        // A shader is found by the name in its heading, not by that of its file.
        Assert.Null(Shader.Find("tint"));
        EngineObject.Instantiate(bundle.LoadAsset<SceneObject>("ground")!);
        // The white texture times magenta, halved by _Amount, gives (0.5, 0, 0.5).
        Assert.Equal(new PixelRect(10, 10, 40, 20), Rig.Draw().Extent(new Color(0.5f, 0, 0.5f)));

        bundle.Unload(destroyAssets: true);
        // The object outlives its mesh and material. It must then draw nothing and log no error.
        Rig.Draw().Expect(20, 20, Color.Black);
        Assert.Empty(Rig.Errors);
    }

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void MistakeIsReportedWithItsFile(string path, string text, string report)
    {
        var source = new BundleSource("b").Add("tree.png", Png(Color.Red)).Add(path, text);
        // Packing or loading may throw, or the mistake may just be logged. The check takes the
        // exception's message if there is one and the first logged line otherwise.
        var refusal = Record.Exception(() => Load(source).LoadAllAssets());
        Assert.Contains(report, refusal?.Message ?? Rig.Lines[0]);
    }

    private static Bundle Load(BundleSource source) => Bundle.LoadFromMemory(source.Pack())!;

    private static byte[] Png(Color color, int width = 4, int height = 4) =>
        PixelRig.SolidSprite(color, width, height).Texture!.EncodeToPng();
}
