using Engine.Particles;
using Engine.Rendering;

// Gray, black and white looks of sprites and particles. docs/looks.md lists the shaders and materials.
public sealed partial class MyUtil
{
    /// <summary>Grays or ungrays a sprite, and makes it opaque either way.</summary>
    public static void Set2DGray(SpriteRenderer sprite, bool isGray)
    {
        sprite.Color = sprite.Color with { A = 1 };
        sprite.SharedMaterial = BuiltInMaterial(isGray ? "Gray" : "Sprites")!;
    }

    public static void Set2DGray(SceneObject obj, bool isGray, bool isChildGray = false) =>
        ForOwnAndTree<SpriteRenderer>(obj, sprite => Set2DGray(sprite, isGray), isChildGray);

    /// <summary>The second style of gray, which leaves the colour alone.</summary>
    public static void Set2DGray2(SpriteRenderer sprite, bool isGray) =>
        sprite.SharedMaterial = BuiltInMaterial(isGray ? "Gray2" : "Sprites")!;

    public static void Set2DGray2(SceneObject obj, bool isGray, bool isChildGray = false) =>
        ForOwnAndTree<SpriteRenderer>(obj, sprite => Set2DGray2(sprite, isGray), isChildGray);

    /// <summary>Turns a sprite into a shadow of itself.</summary>
    public static void Set2DBlack(SpriteRenderer sprite)
    {
        sprite.Color = sprite.Color with { A = 0.75f };
        sprite.SharedMaterial = BuiltInMaterial("GrayBlack")!;
    }

    public static void Set2DBlack(SceneObject obj, bool isChildGray = false) =>
        ForOwnAndTree<SpriteRenderer>(obj, Set2DBlack, isChildGray);

    public static void Set2DWhiteMaterial(SpriteRenderer sprite, bool isWhite) => Flash(sprite, isWhite, "Sprites");

    public static void Set2DWhite(SceneObject obj, bool isWhite) =>
        ForOwnAndTree<SpriteRenderer>(obj, sprite => Set2DWhiteMaterial(sprite, isWhite));

    public static void Set2DWhiteMaterial2(SpriteRenderer sprite, bool isWhite) => Flash(sprite, isWhite, "SpritesDefault");

    public static void Set2DWhite2(SceneObject obj, bool isWhite) =>
        ForOwnAndTree<SpriteRenderer>(obj, sprite => Set2DWhiteMaterial2(sprite, isWhite));

    /// <summary>Gives a sprite a plain material of its own.</summary>
    public static void Set2DDefaul(SpriteRenderer sprite) => sprite.SharedMaterial = NewMaterial("Sprites/Default");

    public static void Set2DDefaul(SceneObject obj) => ForOwnAndTree<SpriteRenderer>(obj, Set2DDefaul, withTree: false);

    /// <summary>Shows a sprite, if there is one, only inside sprite masks.</summary>
    public static void SetSpriteMaskInteraction(SpriteRenderer? sprite) =>
        sprite?.MaskInteraction = MaskInteraction.VisibleInside;

    public static void maskInteractionInSide(SpriteRenderer sprite) => SetSpriteMaskInteraction(sprite);

    /// <summary>Gives all particles of a tree one new material of that shader.</summary>
    public static void ChangeParticleSysMaterial(Transform trans, string shaderName)
    {
        var material = NewMaterial(shaderName);
        ForTree<ParticleRenderer>(trans.SceneObject, particles => particles.SharedMaterial = material);
    }

    private static void Flash(SpriteRenderer sprite, bool isWhite, string normal) =>
        sprite.SharedMaterial = isWhite ? NewMaterial("Custom/imageWhite") : BuiltInMaterial(normal)!;

    private static Material NewMaterial(string shaderName) => new(Shader.Find(shaderName));

    private static Material? BuiltInMaterial(string name) => Resources.Load<Material>("Shader/" + name);
}
