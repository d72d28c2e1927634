using Engine.Rendering;
using Engine.UI;

namespace Quorrin;

/// <summary>Blurs the texture of the raw image beside it once, when it is enabled. Disabling it empties the image.</summary>
public sealed class RawImageBlurEffect : Behaviour
{
    private static readonly SeparableBlur Fast =
        new(FirstPass: 3, static (material, spacing) => material.SetVector("_Parameter", new(spacing, -spacing, 0, 0)));

    public TextureBlurType textureBlurType;

    // The sample blur.
    public Shader? textureBlur;
    public int DownSample = 1;
    public float BlurRadius = 1;
    public int BlurIterations = 8;

    // The fast blur.
    public Shader? textureFastBlur;
    public int downsample_fastBlur = 1;
    public float blurSize_fastBlur = 3;
    public int blurIterations_fastBlur = 2;

    private RawImage? rawImage;
    private Material? blurMaterial;
    private Texture? rawTexture;
    private RenderTexture? blurred;

    /// <summary>Takes the raw image's texture as the source, unless there is one, and makes the material.</summary>
    public void InitBlur()
    {
        if (!rawImage.IsAlive() || !rawTexture.IsAlive())
        {
            rawImage = GetComponent<RawImage>() ?? throw new InvalidOperationException($"{this} has no raw image to blur.");
            rawTexture = rawImage.Texture;
        }
        if (!blurMaterial.IsAlive())
        {
            UpdateMaterial();
            rawImage.Material = null;
        }
    }

    public void UpdateMaterial() => blurMaterial = NewMaterial(textureBlurType);

    /// <summary>Runs the sample blur. A texture that is given becomes the source first.</summary>
    public void ApplyBlur(Texture? texture = null)
    {
        rawTexture = texture.OrNull() ?? rawTexture;
        Blur(TextureBlurType.SampleBlur, RunSampleBlur);
    }

    public void RenderImageFastBlur() => Blur(TextureBlurType.FastBlur, (picture, material) =>
        Fast.Run(picture, picture, material, downsample_fastBlur, blurSize_fastBlur, blurIterations_fastBlur));

    /// <summary>Blurs again, for a tool that has changed the settings.</summary>
    public void OnValidate()
    {
        if (!rawTexture.IsAlive())
            return;
        UpdateMaterial();
        RunChosenBlur();
    }

    protected override void Awake() => InitBlur();

    protected override void OnEnable()
    {
        InitBlur();
        RunChosenBlur();
    }

    protected override void OnDisable()
    {
        Show(null);
        rawTexture = null;
    }

    private void RunChosenBlur()
    {
        if (textureBlurType == TextureBlurType.SampleBlur)
            ApplyBlur();
        else if (textureBlurType == TextureBlurType.FastBlur)
            RenderImageFastBlur();
    }

    private Material? NewMaterial(TextureBlurType method) => method switch
    {
        TextureBlurType.SampleBlur => textureBlur = textureBlur.OrNull() ?? Shader.Find("Custom/UITextureBlur"),
        TextureBlurType.FastBlur => textureFastBlur = textureFastBlur.OrNull() ?? Shader.Find("Hidden/FastBlur"),
        _ => null,
    } is { } shader ? new Material(shader) : null;

    /// <summary>Shows a copy of the source, reworked in place. Without its shader a method leaves the copy sharp.</summary>
    private void Blur(TextureBlurType method, Action<RenderTexture, Material> rework)
    {
        if (!rawTexture.IsAlive())
            return;
        // Either method can be called whichever is chosen, and the other's shader would not blur.
        var material = (method == textureBlurType ? blurMaterial.OrNull() : null) ?? NewMaterial(method);
        var picture = new RenderTexture(rawTexture.Width, rawTexture.Height);
        Graphics.Blit(rawTexture, picture, material);
        if (material is not null)
            rework(picture, material);
        Show(picture);
    }

    private void RunSampleBlur(RenderTexture picture, Material material)
    {
        var (a, b) = (SeparableBlur.Reduced(picture, DownSample), SeparableBlur.Reduced(picture, DownSample));
        material.SetFloat("_BlurRadius", BlurRadius);
        Graphics.Blit(picture, a);
        for (int i = 0; i < BlurIterations; i++)
        {
            Graphics.Blit(a, b, material);
            Graphics.Blit(b, a, material);
        }
        Graphics.Blit(a, picture);
        RenderTexture.ReleaseTemporary(a);
        RenderTexture.ReleaseTemporary(b);
    }

    // Only our own result is destroyed: the image may have been given a texture that others share.
    private void Show(RenderTexture? picture)
    {
        Destroy(blurred);
        blurred = picture;
        (rawImage.OrNull() ?? GetComponent<RawImage>())?.Texture = picture;
    }
}
