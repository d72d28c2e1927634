/*
 * Keeps positions, colours, texture coordinates and triangles in separate lists and derives from
 * them what drawing needs. The setters go through Replace or Rewrite, whose call to Changed marks
 * the bounds, the interleaved vertices and the device copy as stale. Each is renewed only when
 * asked for: Bounds by its getter, the vertices by Interleave, the device copy by Resident, which
 * reads Interleaved and Indices. Vertices must be set before the triangles that name them, because
 * SetTriangles checks each index against the current count.
 */
using static System.Runtime.InteropServices.CollectionsMarshal;

namespace Engine.Rendering;

/// <summary>
/// Triangles with a position, a colour and a texture coordinate at each corner. The array properties copy in both
/// directions. However often a mesh changes, it is uploaded at most once a frame.
/// </summary>
public sealed class Mesh : EngineObject
{
    private readonly List<Vector3> _positions = [];
    /// <summary>
    /// This list and _uvs may differ in length from _positions, which alone sets the number of
    /// vertices. Interleave fills gaps and ignores a surplus.
    /// </summary>
    private readonly List<Color> _colors = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _triangles = [];
    private Vertex[] _interleaved = [];
    private IDeviceMesh? _resident;
    private Bounds? _bounds;
    /// <summary>
    /// One more than the highest vertex number in use. If the triangles name vertices 0 to 3 and
    /// only three remain, Indices is empty until a fourth returns or new triangles are set.
    /// </summary>
    private int _verticesNeeded;
    private bool _interleavedIsStale;
    private bool _residentIsStale;

    public Mesh()
    {
    }

    public Mesh(Mesh original)
    {
        // The tuple below assigns from left to right, so the vertices are there when the triangles
        // are checked.
        Name = original.Name;
        (Vertices, Colors, Uvs, Triangles) = (original.Vertices, original.Colors, original.Uvs, original.Triangles);
    }

    public int VertexCount => _positions.Count;

    [EditorBrowsable(EditorBrowsableState.Never)]
    public int ColorCount => _colors.Count;

    [EditorBrowsable(EditorBrowsableState.Never)]
    public int UvCount => _uvs.Count;

    public Vector3[] Vertices
    {
        get => [.. _positions];
        set => SetVertices(value);
    }

    /// <summary>A vertex without one is white.</summary>
    public Color[] Colors
    {
        get => [.. _colors];
        set => SetColors(value);
    }

    public Vector2[] Uvs
    {
        get => [.. _uvs];
        set => SetUvs(value);
    }

    /// <summary>Three vertex numbers for each triangle. Set the vertices first.</summary>
    public int[] Triangles
    {
        get => [.. _triangles];
        set => SetTriangles(value);
    }

    public Bounds Bounds => _bounds ??= Bounds.Around(AsSpan(_positions));

    /// <summary>The triangles without a copy; none while they name a vertex that is gone.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public ReadOnlySpan<int> Indices => _verticesNeeded <= VertexCount ? AsSpan(_triangles) : [];

    /// <summary>The vertices as they are drawn, without a copy.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public ReadOnlySpan<Vertex> Interleaved
    {
        get
        {
            if (_interleavedIsStale)
                Interleave();
            // The array may be longer than the mesh, with unused vertices at its end.
            return _interleaved.AsSpan(0, VertexCount);
        }
    }

    /// <summary>The triangles of so many quads, each of four consecutive vertices.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public static int[] QuadTriangles(int quads)
    {
        int[] corners = [0, 1, 2, 2, 3, 0];
        // Quad 1 has i from 6 to 11 and gives 4, 5, 6, 6, 7, 4.
        return [.. Enumerable.Range(0, quads * 6).Select(i => i / 6 * 4 + corners[i % 6])];
    }

    [EditorBrowsable(EditorBrowsableState.Never)]
    public void SetVertices(ReadOnlySpan<Vector3> positions) => Replace(_positions, positions);

    /// <summary>Rewrites some vertices, from <paramref name="first"/> on, without the cost of copying the rest.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public void SetVertices(int first, ReadOnlySpan<Vector3> positions) => Rewrite(_positions, first, positions);

    [EditorBrowsable(EditorBrowsableState.Never)]
    public void SetColors(ReadOnlySpan<Color> colors) => Replace(_colors, colors);

    [EditorBrowsable(EditorBrowsableState.Never)]
    public void SetColors(int first, ReadOnlySpan<Color> colors) => Rewrite(_colors, first, colors);

    [EditorBrowsable(EditorBrowsableState.Never)]
    public void SetUvs(ReadOnlySpan<Vector2> uvs) => Replace(_uvs, uvs);

    [EditorBrowsable(EditorBrowsableState.Never)]
    public void SetUvs(int first, ReadOnlySpan<Vector2> uvs) => Rewrite(_uvs, first, uvs);

    [EditorBrowsable(EditorBrowsableState.Never)]
    public void SetTriangles(ReadOnlySpan<int> triangles)
    {
        if (triangles.Length % 3 != 0)
            throw new ArgumentException($"A triangle has three corners, but {triangles.Length} were given.");
        // Stays -1 for an empty list, which then needs 0 vertices.
        var highest = -1;
        foreach (var index in triangles)
        {
            // The cast turns a negative index into a huge number, so one comparison rejects both
            // ends. A throw here leaves the old triangles in place.
            if ((uint)index >= (uint)VertexCount)
                throw new ArgumentException($"A triangle names vertex {index}, but the mesh has {VertexCount}.");
            highest = Math.Max(highest, index);
        }
        _verticesNeeded = highest + 1;
        Replace(_triangles, triangles);
    }

    public void Clear()
    {
        SetTriangles([]);
        SetVertices([]);
        SetColors([]);
        SetUvs([]);
    }

    /// <summary>Replaces everything with quads of four corners each.</summary>
    internal void SetQuads(ReadOnlySpan<Vertex> corners)
    {
        // Clear also marks everything stale, which the direct additions below do not. The number
        // of corners must be a multiple of four.
        Clear();
        foreach (var corner in corners)
        {
            _positions.Add(corner.Position);
            _colors.Add(corner.Color);
            _uvs.Add(corner.Uv);
        }
        for (var first = 0; first < corners.Length; first += 4)
            _triangles.AddRange(first, first + 1, first + 2, first + 2, first + 3, first);
        _verticesNeeded = corners.Length;
    }

    internal IDeviceMesh Resident(RenderSystem system)
    {
        // A new device mesh is empty, so it needs an upload even if the data has not changed.
        if (_resident?.Device != system.Device)
            (_resident, _residentIsStale) = (system.Device.CreateMesh(), true);
        if (_residentIsStale)
        {
            _resident.Upload(Interleaved, Indices);
            _residentIsStale = false;
            system.Counters.MeshUploads++;
        }
        return _resident;
    }

    protected override void Release() => _resident?.Dispose();

    private void Replace<T>(List<T> list, ReadOnlySpan<T> values)
    {
        list.Clear();
        list.AddRange(values);
        Changed();
    }

    private void Rewrite<T>(List<T> list, int first, ReadOnlySpan<T> values)
    {
        // Throws if the values run past the end of the list, so colours can be rewritten only
        // where some were set before. The next Interleave still goes through all vertices.
        values.CopyTo(AsSpan(list)[first..]);
        Changed();
    }

    private void Changed() => (_bounds, _interleavedIsStale, _residentIsStale) = (null, true, true);

    private void Interleave()
    {
        // Takes the list's capacity, not its count, so that a mesh growing bit by bit does not
        // need a new array each time.
        if (_interleaved.Length < VertexCount)
            _interleaved = new Vertex[_positions.Capacity];
        for (var i = 0; i < VertexCount; i++)
        {
            var color = i < _colors.Count ? _colors[i] : Color.White;
            _interleaved[i] = new Vertex(_positions[i], color, i < _uvs.Count ? _uvs[i] : default);
        }
        _interleavedIsStale = false;
    }
}
