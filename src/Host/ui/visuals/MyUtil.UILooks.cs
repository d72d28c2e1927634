using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Quorrin.UI;

// Gray, black and old-photo looks of UI graphics. docs/looks.md lists the shaders and materials.
public sealed partial class MyUtil
{
    private const string GrayShader = "MyShader/Gray";
    private const string HalfGrayShader = "MyShader/HalfGray";

    private static Material? grayMaterial;
    private static Material? halfGrayMaterial;
    private static Material? blackMaterial;

    /// <summary>The shared material that grays a graphic which has this one; without the gray shader, this one.</summary>
    public static Material? GetGrayMaterial(Material? mat)
    {
        if (Shader.Find(GrayShader) is null)
            return mat;
        return ShaderOf(mat) is HalfGrayShader or "MyShader/Half"
            ? Shared(ref halfGrayMaterial, HalfGrayShader)
            : Shared(ref grayMaterial, GrayShader);
    }

    /// <summary>The material that ungrays a graphic which has this one. Half-gray and black ones stay as they are.</summary>
    public static Material? GetUIMaterial(Material? mat)
    {
        if (ShaderOf(mat) == "Custom/UIGray")
            mat!.Shader = Material.DefaultUI.Shader;
        return ShaderOf(mat) == GrayShader ? null : mat;
    }

    public static Material? GetBlackMaterial(Material? mat) =>
        Shader.Find("MyShader/GrayBlack") is { } shader ? Shared(ref blackMaterial, shader.Name) : mat;

    public static void Gray(Image? image, bool isGray) => SwapGray(image, isGray);

    public static void Gray(Button button, bool isGray) => Gray(button.GetComponent<Image>(), isGray);

    public static void Gray(SceneObject obj, bool isGray) => ForOwnAndTree<Image>(obj, image => Gray(image, isGray));

    /// <summary>Turns a white text gray, and leaves any other colour. Ungraying turns every text white.</summary>
    public static void Gray(Text? text, bool isGray)
    {
        if (text is not null && (!isGray || Vector4.DistanceSquared(text.Color.ToVector4(), Vector4.One) < 1e-10f))
            text.Color = isGray ? Color.Gray : Color.White;
    }

    public static void GrayRaw(RawImage? image, bool isGray) => SwapGray(image, isGray);

    /// <summary>Grays a tree by its colours alone, and switches the object's own button off meanwhile.</summary>
    public static void GrayAll(SceneObject obj, bool isGray)
    {
        obj.GetComponent<Button>()?.Enabled = !isGray;
        ForOwnAndTree<Image>(obj, image => image.Color = isGray ? Color.Gray : Color.White);
        ForTree<Text>(obj, text => Gray(text, isGray));
    }

    public static void Black(Image? image) => image?.Material = GetBlackMaterial(image.Material);

    public static void Black(SceneObject obj) => ForOwnAndTree<Image>(obj, Black);

    /// <summary>Whether an image in the tree is half-gray, which is how a banned button looks.</summary>
    public static bool IsBtnBan(SceneObject obj) =>
        Array.Exists(obj.GetComponentsInChildren<Image>(), image => ShaderOf(image.Material) == HalfGrayShader);

    public static void SetAnimaGray(SkeletalGraphic figure, bool isGray) =>
        figure.Material = BuiltInMaterial(isGray ? "SkeletalGray" : "SkeletalDefault");

    /// <summary>Gives the atlas images and figures of a tree a look such as "OldPhoto" or "Gray". The figures freeze.</summary>
    public static void SetOldPhotoGray(SceneObject obj, bool isGray, string shaderName)
    {
        foreach (var image in obj.GetComponentsInChildren<AtlasImage>())
        {
            if (shaderName == "OldPhoto")
                (image.IsOldPhoto, image.OldLevel) = (isGray, 1);
            else
                image.IsGray = isGray;
        }
        foreach (var figure in obj.GetComponentsInChildren<SkeletalGraphic>())
        {
            if (isGray)
                figure.Material = AtlasImage.LoadLook(shaderName);
            else
                SetAnimaGray(figure, false);
            figure.Freeze = isGray;
        }
    }

    private static void SwapGray(Graphic? graphic, bool isGray) =>
        graphic?.Material = isGray ? GetGrayMaterial(graphic.Material) : GetUIMaterial(graphic.Material);

    private static string? ShaderOf(Material? material) => material.OrNull()?.Shader.Name;

    private static Material Shared(ref Material? kept, string shaderName) => kept = kept.OrNull() ?? NewMaterial(shaderName);
}
