using Engine.Animation;
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;

// Searching and switching trees. A search covers an object and its active descendants.
public sealed partial class MyUtil
{
    /// <summary>Switches every descendant, the children before their parents, and the object itself last.</summary>
    public static void SetActiveAndChild(Transform trans, bool active)
    {
        // A copy, since whatever is switched may change the tree.
        foreach (var child in trans.Children.ToArray())
        {
            if (child.IsAlive())
                SetActiveAndChild(child, active);
        }
        trans.SceneObject.SetActive(active);
    }

    /// <summary>Puts the object and every descendant, inactive ones too, on the layer of that name.</summary>
    public static void SetLayerMask(SceneObject obj, string layerName)
    {
        int layer = Layers.NameToLayer(layerName);
        if (layer < 0)
            throw new ArgumentException($"There is no layer named \"{layerName}\".");
        foreach (var each in obj.GetComponentsInChildren<Transform>(includeInactive: true))
            each.SceneObject.Layer = layer;
    }

    public static void SetSortingLayerMask(SpriteRenderer sprite, string layerName) => sprite.SortingLayer = layerName;

    /// <summary>Sets the sorting order of the object's mesh renderer.</summary>
    public static void SetMeshRendererLayer(Transform? trans, int order)
    {
        if (trans is null)
        {
            Loger.InfoErr("====Transform 空值=====");
            return;
        }
        // A figure in the world is a mesh to the scripts, though it has a renderer of its own kind.
        var renderer = (Renderer?)trans.GetComponent<MeshRenderer>() ?? trans.GetComponent<SkeletalAnimation>();
        (renderer ?? throw new ArgumentException($"{trans} has no mesh renderer.")).SortingOrder = order;
    }

    public static BoxCollider2D? GetBoxCollider2D(SceneObject obj) => obj.GetComponentInChildren<BoxCollider2D>();

    public static BoxCollider2D[] GetBoxCollider2Ds(Transform trans) => trans.GetComponentsInChildren<BoxCollider2D>();

    public static PolygonCollider2D? GetPolygonCollider2D(SceneObject obj) => obj.GetComponentInChildren<PolygonCollider2D>();

    public static SpriteRenderer? GetSpriteRenderer(SceneObject obj) => obj.GetComponentInChildren<SpriteRenderer>();

    /// <summary>The object's audio source, added when it has none.</summary>
    public static AudioSource AudioSource(SceneObject obj) => obj.GetOrAddComponent<AudioSource>();

    private static void ForTree<T>(SceneObject obj, Action<T> action)
        where T : Component => Array.ForEach(obj.GetComponentsInChildren<T>(), action);

    /// <summary>The object's own component counts even while the object is inactive.</summary>
    private static void ForOwnAndTree<T>(SceneObject obj, Action<T> action, bool withTree = true)
        where T : Component
    {
        var own = obj.GetComponent<T>();
        if (own is not null)
            action(own);
        foreach (var each in withTree ? obj.GetComponentsInChildren<T>() : [])
        {
            if (each != own)
                action(each);
        }
    }
}
