/*
 * Checks shader source on its way from text to pixels: which passes run, how material values reach
 * the program, how image effects chain and how bad source is reported. The drawing tests build a
 * material with MaterialOf, draw to the screen or a RenderTexture, and compare pixels with colors
 * worked out from the shader. Render textures are read back through Read, while malformed text
 * goes straight to Shader.Parse.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class ShaderTests : DrawingTest
{
    /// <summary>
    /// The first pass swaps red and blue and, with blending off, replaces what the target held; the
    /// second adds _Extra on top. Drawing again to the same target therefore does not add up.
    /// </summary>
    private const string SwapThenAdd = """
        uniform vec4 _Extra = vec4(0.0, 0.5, 0.0, 1.0); // 中文 in a comment
        #pass
        #blend off
        void main() { fragColor = texture(_MainTex, uv).bgra; }
        #pass
        #blend additive
        #vertex
        void main() { gl_Position = _Transform * vec4(vertexPosition * vec3(0.5, 1.0, 1.0), 1.0); }
        #fragment
        void main() { fragColor = _Extra; }
        """;

    [Fact]
    public void BlitRunsOnePassOrAllInTurn()
    {
        var (material, target) = (MaterialOf(SwapThenAdd), new RenderTexture(8, 8));
        Graphics.Blit(Quarters(), target, material, pass: 0);
        Read(target).Expect(1, 1, Color.Blue).Expect(1, 6, Color.Red);
        Graphics.Blit(Quarters(), target, material);
        // The red source pixel turns blue in pass 0, then pass 1 adds the default _Extra: (0, 0,
        // 1) + (0, 0.5, 0) = (0, 0.5, 1).
        Read(target).Expect(1, 1, new Color(0, 0.5f, 1)).Expect(6, 6, Color.White);

        // The value of one material must not linger in the program for the next.
        var other = new Material(material.Shader);
        other.SetColor("_Extra", Color.Red);
        Graphics.Blit(Quarters(), target, other);
        Read(target).Expect(1, 1, new Color(1, 0, 1));
        Graphics.Blit(Quarters(), target, material);
        Read(target).Expect(1, 1, new Color(0, 0.5f, 1));
        Assert.Throws<ArgumentException>(() => Graphics.Blit(null, target, material, pass: 2));
    }

    [Fact]
    public void MaterialFeedsIntegersArraysAndMoreTextures()
    {
        var renderer = Square(Color.White);
        renderer.Material = MaterialOf("""
            uniform int _Pick;
            uniform vec4 _Items[4];
            uniform sampler2D _Second;
            #pass
            void main() { fragColor = texture(_MainTex, uv) * texture(_Second, uv) * _Items[_Pick]; }
            """);
        renderer.Material.SetInt("_Pick", 1);
        renderer.Material.SetVectorArray("_Items", [Vector4.Zero, new(0.5f, 1, 1, 1)]);
        renderer.Material.SetTexture("_Second", Quarters());
        // _Pick selects (0.5, 1, 1, 1), which halves the red quarter and leaves the green one as
        // it is; element 0 would blacken both.
        Rig.Draw().Expect(45, 45, new Color(0.5f, 0, 0)).Expect(55, 45, Color.Green);
    }

    [Fact]
    public void ImageEffectsChainOverTheCamerasPicture()
    {
        Square(Color.Red, y: 20);
        Camera.SceneObject.AddComponent<Effect>().Code = "fragColor = texture(_MainTex, uv).bgra;";
        // Without Code this effect draws nothing, yet the picture must reach the next one: red
        // turns blue in the first effect and (1, 1, 0) in the last.
        Camera.SceneObject.AddComponent<Effect>();
        Camera.SceneObject.AddComponent<Effect>().Code = "fragColor = vec4(1.0 - texture(_MainTex, uv).rgb, 1.0);";
        Rig.Draw().Expect(50, 20, new Color(1, 1, 0)).Expect(50, 80, Color.White);

        Camera.TargetTexture = new RenderTexture(50, 50);
        Rig.Draw().Expect(50, 20, Color.Black);
        Read(Camera.TargetTexture).Expect(25, 10, new Color(1, 1, 0));
    }

    [Fact]
    public void ShaderThatDoesNotCompileIsReportedOnceWithItsLineAndDrawsPlainly()
    {
        Square(Color.Red).Material = MaterialOf("#pass\n\nvoid main() { fragColor = missing; }");
        Rig.Step(2);
        Rig.Draw().Expect(50, 50, Color.Red);
        // The pattern takes both 0:4 and 0(4, since GL drivers write positions differently. Single
        // fails if a later frame reports the error again.
        Assert.Matches(@"Pass 0 of the shader ""Test"" does not compile: (?s:.*)0[:(]4\b.*missing", Assert.Single(Rig.Errors));
    }

    [Theory]
    [InlineData("#pass\nvoid main() {}", "line 1: the file must begin")]
    [InlineData("#shader A\nvoid main() {}", "there is no #pass")]
    [InlineData("#shader A\n#pass\n#blend much", "line 3: #blend takes")]
    [InlineData("#shader A\n#pass\n#pass\nvoid main() {}", "line 3: pass 0 has no fragment code")]
    public void MalformedSourceIsRefusedWithItsLine(string source, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Shader.Parse(source)).Message);

    private static Screenshot Read(RenderTexture source)
    {
        var copy = new Texture2D(source.Width, source.Height);
        // ReadPixels takes no source, so the texture is made the active one first, and it stays
        // active after the return.
        RenderTexture.Active = source;
        copy.ReadPixels(new Rect(0, 0, source.Width, source.Height));
        return Screenshot.Of(copy);
    }

    private sealed class Effect : ImageEffect
    {
        public string? Code { get; set; }

        protected internal override void OnRenderImage(RenderTexture source, RenderTexture? destination)
        {
            if (Code != null)
                Graphics.Blit(source, destination, MaterialOf($"#pass\n#blend off\nvoid main() {{ {Code} }}"));
        }
    }
}
