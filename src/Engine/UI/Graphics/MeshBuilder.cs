using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>The mesh of a graphic. It keeps its storage between builds, so a like rebuild allocates nothing.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public int VertexCount => _vertices.Count;

    /// <summary>The vertices, open to change in place until the next addition.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ref Vertex this[int index] => ref Vertices[index];

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void AddVertex(in Vertex vertex) => _vertices.Add(vertex);

    public void AddVertex(Vector2 position, Color32 color, Vector2 uv) => _vertices.Add(new(new Vector3(position, 0), color, uv));

    public void AddTriangle(int a, int b, int c) => AddIndices(a, b, c);

    /// <summary>Adds four corners as the triangles 0, 1, 2 and 2, 3, 0.</summary>
    public void AddQuad(params ReadOnlySpan<Vertex> corners)
    {
        var first = _vertices.Count;
        _vertices.AddRange(corners[..4]);
        AddIndices(first, first + 1, first + 2, first + 2, first + 3, first);
    }

    /// <summary>Adds an upright quad with the corners bottom left, top left, top right, bottom right.</summary>
    public void AddRect(Vector2 min, Vector2 max, Color32 color, Vector2 uvMin, Vector2 uvMax) => AddQuad(
        new Vertex(new(min.X, min.Y, 0), color, uvMin),
        new Vertex(new(min.X, max.Y, 0), color, new(uvMin.X, uvMax.Y)),
        new Vertex(new(max.X, max.Y, 0), color, uvMax),
        new Vertex(new(max.X, min.Y, 0), color, new(uvMax.X, uvMin.Y)));

    /// <summary>Replaces the content of <paramref name="stream"/> with the mesh, three vertices per triangle.</summary>
    public void ReadTriangleStream(List<Vertex> stream)
    {
        stream.Clear();
        foreach (var index in _indices)
            stream.Add(_vertices[index]);
    }

    /// <summary>Adds a triangle for every three vertices of <paramref name="stream"/>.</summary>
    public void AddTriangleStream(List<Vertex> stream)
    {
        var first = _vertices.Count;
        var count = stream.Count - stream.Count % 3;
        _vertices.AddRange(CollectionsMarshal.AsSpan(stream)[..count]);
        for (var i = 0; i < count; i++)
            _indices.Add(first + i);
    }

    private void AddIndices(params ReadOnlySpan<int> indices) => _indices.AddRange(indices);
}
