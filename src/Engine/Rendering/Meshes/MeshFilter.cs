namespace Engine.Rendering;

/// <summary>Holds the mesh that the <see cref="MeshRenderer"/> beside it draws.</summary>
public sealed class MeshFilter : Component
{
    [Saved]
    private Mesh? mesh;

    private Mesh? _copy;

    /// <summary>The mesh as it was assigned; changing it changes everything that shares it.</summary>
    [Transient]
    public Mesh? SharedMesh
    {
        get => mesh.OrNull();
        set => mesh = value;
    }

    /// <summary>Setting it shares the mesh. Reading it gives this filter a copy of its own, to change freely.</summary>
    [Transient]
    public Mesh Mesh
    {
        get
        {
            if (SharedMesh == null || mesh != _copy)
                mesh = _copy = SharedMesh is { } shared ? new Mesh(shared) : new Mesh();
            return _copy!;
        }
        set => mesh = value;
    }
}
