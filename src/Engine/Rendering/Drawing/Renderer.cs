namespace Engine.Rendering;

/// <summary>Base of what cameras draw in the world. A subclass gives its extent and hands its geometry to the batcher.</summary>
public abstract class Renderer : SortedBehaviour
{
    [Saved]
    private Material? material;

    private Material? _ownMaterial;
    private Material? _default;

    /// <summary>The material as it was assigned; changing it changes everything that shares it. Null gives the default.</summary>
    [Transient]
    public Material SharedMaterial
    {
        get => material.OrNull() ?? (_default ??= RenderSystem.Current.SpriteMaterial);
        set
        {
            material = value;
            Changed();
        }
    }

    /// <summary>Setting it shares the material. Reading it gives this renderer a copy of its own, to change freely.</summary>
    [Transient]
    public Material Material
    {
        get
        {
            if (SharedMaterial != _ownMaterial)
                SharedMaterial = _ownMaterial = new Material(SharedMaterial) { Name = $"{SharedMaterial.Name} (Instance)" };
            return _ownMaterial!;
        }
        set => SharedMaterial = value;
    }

    /// <summary>The upright box around what it draws, in world space.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>The box around what it draws, in its own space.</summary>
    protected virtual Bounds LocalBounds => default;

    /// <summary>False while there is nothing to draw.</summary>
    protected virtual bool HasContent => true;

    private protected sealed override int Queue => SharedMaterial.RenderQueue;

    private protected sealed override bool IsInSight(RenderView view, bool layerShown) =>
        (layerShown || view.ShowsLayer(SceneObject.Layer)) && HasContent && view.Sees(Bounds);
}
