/*
 * Switches map sprites between three fixed looks by swapping material and sorting layer. The
 * whole-object overloads collect sprites and hand each to the single-sprite overload, which picks
 * a look and applies it. No earlier state is remembered, so passing false gives the unlocked look
 * whichever gray came before.
 */
using Engine.Rendering;

/// <summary>Gives the map's sprites the material, and by their names the sorting layer, of a lock state.</summary>
[LuaExport]
public static class MapMat
{
    private static readonly Look Unlocked = new("Custom - Texture", Wall: "wallunlock", Sod: "unlock", Backdrop: "unlock");
    /// <summary>
    /// A plain lock leaves the backdrop on the unlocked layer; only the strong lock moves it.
    /// </summary>
    private static readonly Look Locked = new("Custom - Texture Gray", Wall: "walllock", Sod: "lock", Backdrop: "unlock");
    private static readonly Look StronglyLocked =
        new("Custom - Texture Super Gray", Wall: "wallsuplock", Sod: "suplock", Backdrop: "suplock");

    public static void Set2DGray1(SpriteRenderer? sprite, bool isGray) => (isGray ? Locked : Unlocked).Apply(sprite);

    public static void Set2DGray2(SpriteRenderer? sprite, bool isGray) => (isGray ? StronglyLocked : Unlocked).Apply(sprite);

    /// <summary>Changes the object's whole active tree, or without <paramref name="isChildGray"/> nothing at all.</summary>
    public static void Set2DGray1(SceneObject? obj, bool isGray, bool isChildGray) =>
        Array.ForEach(SpritesOf(obj, isChildGray), sprite => Set2DGray1(sprite, isGray));

    /// <inheritdoc cref="Set2DGray1(SceneObject, bool, bool)"/>
    public static void Set2DGray2(SceneObject? obj, bool isGray, bool isChildGray) =>
        Array.ForEach(SpritesOf(obj, isChildGray), sprite => Set2DGray2(sprite, isGray));

    /// <summary>
    /// An unwanted, null or destroyed object yields an empty array, so the callers' loops do
    /// nothing.
    /// </summary>
    private static SpriteRenderer[] SpritesOf(SceneObject? obj, bool wanted) =>
        wanted && obj.IsAlive() ? obj.GetComponentsInChildren<SpriteRenderer>() : [];

    private sealed record Look(string MaterialName, string Wall, string Sod, string Backdrop)
    {
        /// <summary>
        /// Built once per look, so a "with" copy given another MaterialName would keep the old
        /// path.
        /// </summary>
        private readonly string path = "Shader/Custom/" + MaterialName;

        public void Apply(SpriteRenderer? sprite)
        {
            if (!sprite.IsAlive())
                return;

            sprite.SharedMaterial = Resources.Load<Material>(path)!;
            // Names must match exactly: a locked "sod_1" goes to "lock", while "sod_4" turns gray
            // but keeps its layer.
            sprite.SortingLayer = sprite.Name switch
            {
                "Wall" => Wall,
                "sod" or "sod_0" or "sod_1" or "sod_2" or "sod_3" => Sod,
                "gridBg(Clone)" => Backdrop,
                _ => sprite.SortingLayer,
            };
        }
    }
}
