namespace Engine.Rendering;

/// <summary>An RGBA texture that cameras and blits draw into. It lives on the device, with a stencil buffer.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>What <see cref="Texture2D.ReadPixels"/> reads; null is the screen.</summary>
    public static RenderTexture? Active
    {
        get => RenderSystem.Current.ReadSource.OrNull();
        set => RenderSystem.Current.ReadSource = value;
    }

    /// <summary>A pooled texture for short work, with anything in it. Hand it back with <see cref="ReleaseTemporary"/>.</summary>
    public static RenderTexture GetTemporary(int width, int height) =>
        RenderSystem.Current.Temporaries.Take(Math.Max(width, 1), Math.Max(height, 1));

    public static void ReleaseTemporary(RenderTexture texture) => RenderSystem.Current.Temporaries.Return(texture);

    /// <summary>Takes the device's memory now instead of at first use.</summary>
    public void Create() => Resident(RenderSystem.Current);

    /// <summary>Gives the device's memory back. The texture stays usable, and starts clear again.</summary>
    public void Discard() => Evict();
}
