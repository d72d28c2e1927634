using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// Gathers the geometry of one view in drawing order. Neighbours with the same material, texture, stencil and clip
/// become one draw call, and all of it is uploaded at once. Each drawable starts without stencil and clip.
/// A null material is the default sprite material; a null texture is the material's own, else white.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class Batcher
{
    private readonly List<Batch> _batches = [];
    private Vertex[] _vertices = new Vertex[1024];
    private int[] _indices = new int[1536];
    private int _vertexCount;
    private int _indexCount;
    private PixelRect? _clip;

    public RenderView View { get; } = new();

    /// <summary>How what follows is masked, or masks.</summary>
    public Stencil Stencil { get; set; }

    internal bool UsesStencil => _batches.Exists(static batch => batch.Stencil != default);
    internal ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);
    internal ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);
    internal ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);

    /// <summary>Confines what follows to the upright screen area of a rectangle. It replaces the clip before it.</summary>
    public void SetClip(Rect rect, in Matrix4x4 toWorld) => _clip = View.PixelsOf(rect, toWorld);

    public void ClearClip() => _clip = null;

    /// <summary>Adds triangles, and returns the copied vertices for last changes such as a tint.</summary>
    public Span<Vertex> Add(
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, in Matrix4x4 toWorld, Material? material, Texture? texture)
    {
        var added = Add(vertices, indices, material, texture);
        foreach (ref var vertex in added)
            vertex.Position = Vector3.Transform(vertex.Position, toWorld);
        return added;
    }

    /// <summary>Adds triangles that are in world space already.</summary>
    public Span<Vertex> Add(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Material? material, Texture? texture)
    {
        if (indices.IsEmpty)
            return [];
        var first = _vertexCount;
        var added = Reserve(vertices.Length, indices.Length, material, texture, out var slots);
        vertices.CopyTo(added);
        for (var i = 0; i < slots.Length; i++)
            slots[i] = first + indices[i];
        return added;
    }

    /// <summary>Makes room for quads. The caller fills in four world-space corners for each, in order around it.</summary>
    public Span<Vertex> AddQuads(int count, Material? material, Texture? texture)
    {
        if (count == 0)
            return [];
        var corner = _vertexCount;
        var added = Reserve(count * 4, count * 6, material, texture, out var slots);
        for (var i = 0; i < slots.Length; i += 6, corner += 4)
        {
            slots[i] = slots[i + 5] = corner;
            slots[i + 1] = corner + 1;
            slots[i + 2] = slots[i + 3] = corner + 2;
            slots[i + 4] = corner + 3;
        }
        return added;
    }

    /// <summary>Adds a mesh. A large one stays on the device and is uploaded only after it changed.</summary>
    public void Add(Mesh mesh, in Matrix4x4 toWorld, Material? material, Texture? texture = null)
    {
        const int LargestMerged = 128;
        if (mesh.VertexCount <= LargestMerged)
            Add(mesh.Interleaved, mesh.Indices, toWorld, material, texture);
        else if (!mesh.Indices.IsEmpty)
            _batches.Add(new Batch(material, texture, Stencil, _clip, 0, mesh, toWorld) { IndexCount = mesh.Indices.Length });
    }

    internal void ResetState() => (Stencil, _clip) = (default, null);

    internal void Clear()
    {
        _batches.Clear();
        _vertexCount = _indexCount = 0;
        ResetState();
    }

    private Span<Vertex> Reserve(int vertices, int indices, Material? material, Texture? texture, out Span<int> slots)
    {
        if (_vertexCount + vertices > _vertices.Length)
            Array.Resize(ref _vertices, 2 * (_vertexCount + vertices));
        if (_indexCount + indices > _indices.Length)
            Array.Resize(ref _indices, 2 * (_indexCount + indices));
        if (_batches.Count == 0 || !Continues(Batches[^1], material, texture))
            _batches.Add(new Batch(material, texture, Stencil, _clip, _indexCount, null, Matrix4x4.Identity));
        CollectionsMarshal.AsSpan(_batches)[^1].IndexCount += indices;

        slots = _indices.AsSpan(_indexCount, indices);
        _indexCount += indices;
        _vertexCount += vertices;
        return _vertices.AsSpan(_vertexCount - vertices, vertices);
    }

    private bool Continues(in Batch last, Material? material, Texture? texture) =>
        last.Texture == texture && last.Mesh == null && last.Stencil == Stencil && last.Clip == _clip
        && (last.Material == material || Material.DrawAlike(last.Material, material));
}
