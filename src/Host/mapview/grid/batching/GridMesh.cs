using Engine.Rendering;

/// <summary>Replaces the sprites of its children that have the material "Custom - Texture" by one mesh.</summary>
public sealed class GridMesh : Behaviour
{
    private const string BatchedMaterial = "Custom - Texture (Instance)";

    /// <summary>The draw calls by the name of their material.</summary>
    public readonly Dictionary<string, CustomDrawCall> customDrawCalls = [];

    /// <summary>The objects that the last build switched off.</summary>
    public readonly List<SceneObject> uplist = [];

    private CustomDrawCall? mCustom;

    /// <summary>Builds the mesh of the sprites that are showing now, and switches them off.</summary>
    public void UpdateGeometry()
    {
        // A child that someone else has switched off draws nothing, so it stays out of the mesh.
        var batched = uplist.ToHashSet();
        uplist.Clear();
        foreach (var child in Transform.Children.ToArray().Where(Shows))
        {
            if (child.GetComponentInChildren<SpriteRenderer>() is not { Enabled: true, Sprite.Texture: { } texture } renderer
                || DrawCallFor(renderer.Material, texture) is not { } call)
                continue;

            AddQuad(call, renderer, renderer.Sprite);
            renderer.SceneObject.SetActive(false);
            uplist.Add(renderer.SceneObject);
        }

        foreach (var call in customDrawCalls.Values)
            call.OrNull()?.UpdateGeometry();

        bool Shows(Transform child) => child.SceneObject.ActiveSelf || batched.Contains(child.SceneObject);
    }

    /// <summary>Builds again, with the sprites of the last build.</summary>
    public void SetReUpdate()
    {
        uplist.ForEach(hidden => hidden.OrNull()?.SetActive(true));
        UpdateGeometry();
    }

    public void Hide()
    {
        foreach (var call in customDrawCalls.Values)
            call.OrNull()?.SceneObject.SetActive(false);
    }

    /// <summary>Gives the draw calls back to their pool.</summary>
    public void Clear()
    {
        foreach (var call in customDrawCalls.Values)
            CustomDrawCall.Destroy(call);

        customDrawCalls.Clear();
        mCustom = null;
    }

    private static void AddQuad(CustomDrawCall call, SpriteRenderer renderer, Sprite sprite)
    {
        var (low, high, uv) = (sprite.Bounds.Min, sprite.Bounds.Max, sprite.OuterUv);
        var flip = new Vector2(renderer.FlipX ? -1 : 1, renderer.FlipY ? -1 : 1);
        foreach (var corner in (Vector2[])[low.XY(), new(low.X, high.Y), high.XY(), new(high.X, low.Y)])
            call.verts.Add(renderer.Transform.TransformPoint((corner * flip).WithZ()) with { Z = 0 });

        call.uvs.AddRange(new(uv.X, uv.Y), new(uv.X, uv.W), new(uv.Z, uv.W), new(uv.Z, uv.Y));
    }

    private CustomDrawCall? DrawCallFor(Material material, Texture texture)
    {
        if (mCustom.OrNull()?.baseMaterial != material)
        {
            if (material.Name != BatchedMaterial)
                return null;

            mCustom = customDrawCalls[material.Name] = customDrawCalls.GetValueOrDefault(material.Name).OrNull()
                ?? CustomDrawCall.Create(
                    "grid-mesh-" + material.Name, material, texture, Material.DefaultQueue, 0, Transform.Parent);
            mCustom.SceneObject.Layer = SceneObject.Layer;
        }

        // A mesh has one texture, so a sprite of another goes on drawing itself.
        return mCustom!.mainTexture == texture ? mCustom : null;
    }
}
