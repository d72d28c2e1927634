namespace Engine.UI;

/// <summary>Rewrites the mesh of the graphic beside it after each build. Enabled effects run in component order.</summary>
public abstract class MeshEffect : UIBehaviour
{
    protected Graphic? Graphic => GetComponent<Graphic>();

    public abstract void ModifyMesh(MeshBuilder mesh);

    /// <summary>Also called by <see cref="UIBehaviour.Set"/> when a setting changes.</summary>
    protected override void Invalidate() => Graphic?.SetMeshDirty();
}
