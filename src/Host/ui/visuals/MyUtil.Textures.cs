using Engine.Rendering;

// Textures, and what the device calls itself.
public sealed partial class MyUtil
{
    /// <summary>Has a canvas draw the sprites of a tree, in place of their renderers.</summary>
    public static void SpriteRendererToRawImag(SceneObject? obj)
    {
        foreach (var renderer in obj?.GetComponentsInChildren<SpriteRenderer>() ?? [])
        {
            if (renderer.Sprite.IsAlive())
                renderer.SceneObject.GetOrAddComponent<MyRawImage>().sprite = renderer;
            renderer.Enabled = false;
        }
    }

    /// <summary>A new render texture of the screen's size.</summary>
    public static RenderTexture CreateRenderTexture()
    {
        var texture = new RenderTexture(Screen.Width, Screen.Height);
        texture.Create();
        return texture;
    }

    /// <summary>
    /// The picture file that a Base64 text carries. A failure is logged and gives a clear texture of the given size, or of the
    /// screen's when a side is 0.
    /// </summary>
    public static Texture2D ConvertToTexture(string base64, int width, int height)
    {
        try
        {
            return Texture2D.Decode(Convert.FromBase64String(base64));
        }
        catch (Exception failure) when (failure is FormatException or InvalidDataException)
        {
            Loger.Error("sdk 图片转换：" + failure.Message);
            return width == 0 || height == 0 ? new Texture2D(Screen.Width, Screen.Height) : new Texture2D(width, height);
        }
    }

    public static string DeviceUniqueIdentifier() => Application.DeviceId;
}
