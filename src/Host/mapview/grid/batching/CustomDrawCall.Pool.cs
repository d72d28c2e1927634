using Engine.Rendering;

// Draw calls that are no longer needed wait here for their next use.
public sealed partial class CustomDrawCall
{
    private static readonly List<CustomDrawCall> Active = [];
    private static readonly Stack<CustomDrawCall> Released = [];

    /// <summary>The draw calls in use.</summary>
    public static IReadOnlyList<CustomDrawCall> list => Active;

    /// <summary>A draw call whose material is switched to the given shader.</summary>
    public static CustomDrawCall Create(
        string? name, Material material, Texture? texture, Shader? shader, int renderQueue, int sortingOrder)
    {
        material.Shader = shader ?? material.Shader;
        return Create(name, material, texture, renderQueue, sortingOrder, parent: null);
    }

    /// <summary>A draw call under a parent. It stands at the world's origin, so its corners are world positions.</summary>
    public static CustomDrawCall Create(
        string? name, Material material, Texture? texture, int renderQueue, int sortingOrder, Transform? parent)
    {
        var call = Create(name);
        (call.baseMaterial, call.shader, call.sortingOrder) = (material, material.Shader, sortingOrder);
        call.renderQueue = material.RenderQueue = renderQueue;
        call.UpdateMat(texture, material);

        var transform = call.Transform;
        transform.SetParent(null);
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (default, Quaternion.Identity, Vector3.One);
        transform.SetParent(parent);
        return call;
    }

    /// <summary>Releases a draw call for reuse. Its object stays as it is until then.</summary>
    public static void Destroy(CustomDrawCall dc)
    {
        if (Active.Remove(dc))
            Released.Push(dc);
    }

    /// <summary>Destroys the draw calls in use.</summary>
    public static void ClearAll()
    {
        Active.ForEach(DestroyObject);
        Active.Clear();
    }

    /// <summary>Destroys the released draw calls.</summary>
    public static void ReleaseInactive()
    {
        while (Released.TryPop(out var call))
            DestroyObject(call);
    }

    public static void ReleaseAll()
    {
        ClearAll();
        ReleaseInactive();
    }

    private static void DestroyObject(CustomDrawCall call) => Destroy(call.OrNull()?.SceneObject);

    private static CustomDrawCall Create(string? name)
    {
        CustomDrawCall? call = null;
        while (call is null && Released.TryPop(out var released))
            call = released.OrNull();

        call ??= new SceneObject().AddComponent<CustomDrawCall>();
        call.Name = name ?? call.Name;
        call.SceneObject.SetActive(true);
        Active.Add(call);
        return call;
    }
}
