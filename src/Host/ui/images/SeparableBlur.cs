using Engine.Rendering;

/// <summary>A blur on a reduced copy: pass 0 of the shader shrinks it, and two more blur it along one axis each.</summary>
/// <param name="FirstPass">The first of those two; the other follows it.</param>
/// <param name="SetSpacing">Tells the shader how many texels lie between two samples.</param>
internal sealed record SeparableBlur(int FirstPass, Action<Material, float> SetSpacing)
{
    /// <summary>A temporary texture of the source's size, halved so many times.</summary>
    public static RenderTexture Reduced(Texture source, int halvings) =>
        RenderTexture.GetTemporary(source.Width >> Math.Max(halvings, 0), source.Height >> Math.Max(halvings, 0));

    /// <summary>The source may be the destination. Each round reaches one texel further than the one before.</summary>
    public void Run(Texture source, RenderTexture? destination, Material material, int halvings, float spread, int rounds)
    {
        var (picture, spare) = (Reduced(source, halvings), Reduced(source, halvings));
        float spacing = MathF.ScaleB(spread, -halvings);
        SetSpacing(material, spacing);
        Graphics.Blit(source, picture, material, 0);
        for (int round = 0; round < rounds; round++)
        {
            SetSpacing(material, spacing + round);
            Graphics.Blit(picture, spare, material, FirstPass);
            Graphics.Blit(spare, picture, material, FirstPass + 1);
        }
        Graphics.Blit(picture, destination);
        RenderTexture.ReleaseTemporary(picture);
        RenderTexture.ReleaseTemporary(spare);
    }
}
