namespace Engine.Rendering;

/// <summary>Drawing outside the cameras' work.</summary>
public static class Graphics
{
    /// <summary>What the last whole frame cost.</summary>
    public static RenderStats LastFrame => RenderSystem.Current.LastFrame;

    /// <summary>Stretches a texture over a render texture, or over the screen when that is null.</summary>
    /// <param name="material">Gets the source as "_MainTex". Without one the pixels are copied.</param>
    /// <param name="pass">One pass of the material's shader, or -1 for all in turn.</param>
    public static void Blit(Texture? source, RenderTexture? destination, Material? material = null, int pass = -1) =>
        RenderSystem.Current.Blit(source, destination, material, pass);
}
