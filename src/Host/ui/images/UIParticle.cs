/*
 * Turns a particle system into canvas geometry. LateUpdate marks the mesh dirty, and BuildMesh
 * then bakes the particles into _mesh and copies them out as quads. The class plays two roles,
 * told apart by m_IsTrail: the main graphic creates a child of the same class, which shares its
 * particle system but bakes the trails into a mesh of its own. OnEnable has to come first, because
 * it finds the renderer and creates _mesh.
 */
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;

/// <summary>Draws a particle system on a canvas, in canvas units and under its masks. A child draws the trails.</summary>
public sealed class UIParticle : Graphic
{
    /// <summary>The one on the same object by default.</summary>
    [Saved] private ParticleSystem? m_ParticleSystem;
    [Saved] private UIParticle? m_TrailParticle;
    [Saved] private bool m_IsTrail;

    private Mesh? _mesh;
    private ParticleRenderer? _renderer;

    public override Material? Material => _renderer.OrNull()?.SharedMaterial ?? base.Material;

    /// <summary>
    /// A trail skips the sprite sheet and goes by the trail material.
    /// </summary>
    public override Texture MainTexture => (m_IsTrail ? null : SheetTexture) ?? TextureSource?.MainTexture ?? Texture2D.White;

    private Texture? SheetTexture => m_ParticleSystem.OrNull()?.Sprites is [{ } first, ..] ? first.Texture : null;

    private Material? TextureSource => m_IsTrail ? _renderer.OrNull()?.TrailMaterial.OrNull() : Material;

    /// <summary>Switches the trail graphic on or off, and creates it when it is first needed.</summary>
    public void CheckTrail()
    {
        // A trail graphic fails the m_IsTrail test; without it each trail would create another
        // trail beneath itself.
        if (IsActiveAndEnabled && !m_IsTrail && m_ParticleSystem.OrNull() is { HasTrails: true })
            (m_TrailParticle = m_TrailParticle.OrNull() ?? CreateTrail()).Enabled = true;
        else
            m_TrailParticle.OrNull()?.Enabled = false;
    }

    /// <summary>Bakes the particles now. The canvas has this done before every picture.</summary>
    public void UpdateMesh() => RebuildMesh();

    protected override void OnEnable()
    {
        m_ParticleSystem = m_ParticleSystem.OrNull() ?? GetComponent<ParticleSystem>();
        _renderer = m_ParticleSystem?.GetComponent<ParticleRenderer>();
        _mesh = new Mesh();
        // Comes after the system has been found, because CheckTrail reads it and CreateTrail hands
        // it on.
        CheckTrail();
        base.OnEnable();
        RaycastTarget = false;
    }

    protected override void OnDisable()
    {
        DestroyImmediate(_mesh);
        // The mesh lives for one enabled stretch; while this is null, BuildMesh bakes nothing.
        _mesh = null;
        CheckTrail();
        base.OnDisable();
    }

    protected override void LateUpdate() => SetMeshDirty();

    protected override void BuildMesh(MeshBuilder mesh)
    {
        try
        {
            CheckTrail();
            if (m_ParticleSystem.IsAlive() && _renderer.IsAlive() && _mesh is not null)
                Bake(m_ParticleSystem, _renderer, _mesh, mesh);
        }
        catch (Exception failure)
        {
            Loger.InfoErr(failure.Message);
        }
    }

    private void Bake(ParticleSystem system, ParticleRenderer renderer, Mesh baked, MeshBuilder mesh)
    {
        // The system's own renderer is kept off, or the particles would be drawn a second time
        // outside the canvas.
        renderer.Enabled = false;
        if (m_IsTrail)
            renderer.BakeTrailsMesh(baked);
        else
            renderer.BakeMesh(baked);

        // A world-space simulation bakes world positions, which have to be brought into the
        // system's own space; other positions are used as they are.
        var toLocal = system.SimulationSpace == SimulationSpace.World ? system.Transform.WorldToLocal : Matrix4x4.Identity;
        for (var corners = baked.Interleaved; !corners.IsEmpty; corners = corners[4..])
            mesh.AddQuad(corners);
        foreach (ref var vertex in mesh.Vertices)
            vertex.Position = Vector3.Transform(vertex.Position, toLocal);
    }

    private UIParticle CreateTrail()
    {
        // Inactive until it knows what it is.
        var child = new SceneObject("[UIParticle] Trail") { Layer = SceneObject.Layer };
        child.SetActive(false);
        child.Transform.SetParent(Transform, keepWorldPosition: false);
        var trail = child.AddComponent<UIParticle>();
        (trail.m_ParticleSystem, trail.m_IsTrail) = (m_ParticleSystem, true);
        child.Transform.LocalPosition = Vector3.Zero;
        // OnEnable runs with the system and m_IsTrail already set, so it keeps the given system
        // and creates no further trail.
        child.SetActive(true);
        return trail;
    }
}
