using Engine.Rendering;

namespace Engine.Tests.Rendering;

/// <summary>Base of the tests that look at pixels: a 100 x 100 screen whose pixels are the world's units.</summary>
public abstract class DrawingTest : IDisposable
{
    protected DrawingTest() => Camera = Rig.AddPixelCamera();

    protected PixelRig Rig { get; } = new(100, 100);

    protected Camera Camera { get; }

    public void Dispose() => Rig.Dispose();

    protected static T Add<T>(float x = 0, float y = 0, float z = 0) where T : Component
    {
        var component = new SceneObject().AddComponent<T>();
        component.Transform.Position = new Vector3(x, y, z);
        return component;
    }

    protected static SpriteRenderer Square(Color color, float x = 50, float y = 50, float z = 0, int side = 20)
    {
        var renderer = Add<SpriteRenderer>(x, y, z);
        renderer.Sprite = PixelRig.SolidSprite(color, side, side);
        return renderer;
    }

    /// <summary>Red and green below, blue and white above.</summary>
    protected static Texture2D Quarters()
    {
        var texture = new Texture2D(2, 2) { FilterMode = FilterMode.Point };
        texture.SetPixels([Color.Red, Color.Green, Color.Blue, Color.White]);
        texture.Apply();
        return texture;
    }

    protected static Material MaterialOf(string passes) => new(Shader.Parse($"#shader Test\n{passes}"));
}
