using Engine;
using Engine.Rendering;

namespace TestSupport;

/// <summary>An engine that really draws. For another kind of rig, add a <see cref="PixelScreen"/> to its engine.</summary>
public sealed class PixelRig : EngineRig
{
    public PixelRig(int width = 200, int height = 200, bool shownAsAWindow = false) =>
        Screen = new PixelScreen(Engine, width, height, shownAsAWindow);

    public PixelScreen Screen { get; }

    /// <summary>A sprite of one colour, so many pixels large, with one pixel to the unit and a central pivot.</summary>
    public static Sprite SolidSprite(Color color, int width = 10, int height = 10)
    {
        var texture = new Texture2D(width, height);
        texture.SetPixels([.. Enumerable.Repeat(color, width * height)]);
        texture.Apply();
        return Sprite.Create(texture, new Rect(0, 0, width, height), new Vector2(0.5f), pixelsPerUnit: 1);
    }

    /// <summary>Adds a main camera for which world coordinates are screen pixels.</summary>
    public Camera AddPixelCamera(Color? background = null)
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(Engine.ScreenSize.X / 2f, Engine.ScreenSize.Y / 2f, -10);
        camera.OrthographicSize = Engine.ScreenSize.Y / 2f;
        camera.BackgroundColor = background ?? Color.Black;
        return camera;
    }

    /// <summary>Steps one frame and returns its picture.</summary>
    public Screenshot Draw()
    {
        Step();
        return Screen.Capture();
    }

    public override void Dispose()
    {
        base.Dispose();
        Screen.Dispose();
    }
}
