using Engine.Rendering;

/// <summary>Blurs the picture of the camera beside it. All instances follow the settings of the one that started last.</summary>
public sealed class RapidBlurEffect : ImageEffect
{
    private const string ShaderName = "Custom/RapidBlurEffect";

    public static int ChangeValue;
    public static float ChangeValue2;
    public static int ChangeValue3;

    private static readonly SeparableBlur Blur =
        new(FirstPass: 1, static (material, spacing) => material.SetFloat("_DownSampleValue", spacing));

    public Shader? CurShader;

    /// <summary>How often the picture is halved before it is blurred, 0 to 6.</summary>
    public int DownSampleNum = 2;

    /// <summary>Pixels between two samples, 0 to 20.</summary>
    public float BlurSpreadSize = 3;

    /// <summary>0 to 8.</summary>
    public int BlurIterations = 3;

    private Material? CurMaterial;

    public Material material => CurMaterial = CurMaterial.OrNull() ?? new Material(CurShader);

    /// <summary>Shares this instance's settings with all others. Without it, a changed setting is undone.</summary>
    public void OnValidate() => (ChangeValue, ChangeValue2, ChangeValue3) = (DownSampleNum, BlurSpreadSize, BlurIterations);

    protected override void Start()
    {
        OnValidate();
        CurShader = Shader.Find(ShaderName);
    }

    protected override void Update() =>
        (DownSampleNum, BlurSpreadSize, BlurIterations) = (ChangeValue, ChangeValue2, ChangeValue3);

    protected override void OnDisable() => DestroyImmediate(CurMaterial);

    protected override void OnRenderImage(RenderTexture source, RenderTexture? destination)
    {
        if (CurShader.IsAlive())
            Blur.Run(source, destination, material, DownSampleNum, BlurSpreadSize, BlurIterations);
    }
}
