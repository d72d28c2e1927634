using Engine.Rendering;
using Engine.UI;

// Colour and alpha over whole trees.
public sealed partial class MyUtil
{
    /// <summary>Sets the alpha of each sprite and of its own material, so it counts twice in the picture.</summary>
    public static void SetSpriteAlpha(SceneObject obj, float alpha) => RecolorSprites(obj, old => old with { A = alpha });

    public static void SetSpriteColor(SceneObject obj, byte r, byte g, byte b, byte a) =>
        SetSpriteColor(obj, new Color32(r, g, b, a));

    /// <summary>Sets the colour of each sprite and of its own material, so it counts twice in the picture.</summary>
    public static void SetSpriteColor(SceneObject obj, Color color) => RecolorSprites(obj, _ => color);

    /// <summary>Sets the alpha of each image and text.</summary>
    public static void SetImageAlpha(SceneObject obj, float alpha) => RecolorImagesAndTexts(obj, old => old with { A = alpha });

    public static void SetImageColor(SceneObject obj, byte r, byte g, byte b, byte a) =>
        SetImageColor(obj, new Color32(r, g, b, a));

    /// <summary>Sets the colour of each image and text.</summary>
    public static void SetImageColor(SceneObject obj, Color color) => RecolorImagesAndTexts(obj, _ => color);

    public static void SetImgColor(Image image, Color color) => image.Color = color;

    /// <summary>Reads "#rrggbb" and its kin, or a colour's name. Anything else is all zeros.</summary>
    public static Color ConvertColor(string? text) => Color.TryParse(text, out var color) ? color : Color.Clear;

    /// <summary>Colours the object's outline; the digits come without a "#".</summary>
    public static void SetLineColor(string color, SceneObject obj)
    {
        var outline = obj.GetComponent<Outline>() ?? throw new ArgumentException($"{obj} has no outline.");
        outline.EffectColor = ConvertColor("#" + color);
    }

    private static void RecolorSprites(SceneObject obj, Func<Color, Color> change) => ForTree<SpriteRenderer>(obj, sprite =>
    {
        sprite.Color = change(sprite.Color);
        sprite.Material.Color = change(sprite.Material.Color);
    });

    private static void RecolorImagesAndTexts(SceneObject obj, Func<Color, Color> change) => ForTree<Graphic>(obj, graphic =>
    {
        if (graphic is Image or Text)
            graphic.Color = change(graphic.Color);
    });
}
