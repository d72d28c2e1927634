using System.Runtime.InteropServices;
using Engine.Rendering;

/// <summary>One mesh of quads with one material. Queue the corners, then call <see cref="UpdateGeometry"/>.</summary>
public sealed partial class CustomDrawCall : Behaviour
{
    private const int VertexLimit = 65000;
    private const int maxIndexBufferCache = 20;

    private static readonly List<int[]> IndexBuffers = new(maxIndexBufferCache);

    /// <summary>The corners of the next build, four to a quad.</summary>
    public List<Vector3> verts = [];

    public List<Vector2> uvs = [];

    private int mRenderQueue = Material.DefaultQueue;
    private Mesh? mMesh;
    private MeshRenderer? mRenderer;

    public Material? baseMaterial { get; set; }
    public Texture? mainTexture { get; set; }
    public Shader? shader { get; set; }

    /// <summary>The triangle list of the last build, shared with draw calls of the same length.</summary>
    public int[]? mIndices { get; private set; }

    /// <summary>How many triangles the last build made.</summary>
    public int mTriangles { get; private set; }

    public int renderQueue
    {
        get => mRenderQueue;
        set
        {
            if (mRenderQueue != value)
                baseMaterial?.RenderQueue = value;

            mRenderQueue = value;
        }
    }

    public int sortingOrder
    {
        get;
        set
        {
            field = value;
            mRenderer?.SortingOrder = value;
        }
    }

    /// <summary>Changes the texture. The material is taken only by a draw call that has none.</summary>
    public void UpdateMat(Texture? texture, Material material)
    {
        baseMaterial = baseMaterial.OrNull() ?? material;
        mainTexture = texture;
        baseMaterial.MainTexture = texture.OrNull() ?? Texture2D.White;
    }

    /// <summary>Makes the mesh of the queued corners, and empties the queue.</summary>
    public void UpdateGeometry()
    {
        var corners = verts.Count;
        if (corners == 0 || corners % 4 != 0)
            Refuse("渲染数据出错 " + corners);
        else if (corners >= VertexLimit)
            Refuse("顶点数过多 " + corners);
        else
            Build(corners);

        verts.Clear();
        uvs.Clear();
    }

    protected override void OnDestroy() => DestroyImmediate(mMesh);

    private static int[] IndicesFor(int quads)
    {
        if (IndexBuffers.Find(buffer => buffer.Length == 6 * quads) is { } known)
            return known;

        if (IndexBuffers.Count > maxIndexBufferCache)
            IndexBuffers.RemoveAt(0);

        IndexBuffers.Add(Mesh.QuadTriangles(quads));
        return IndexBuffers[^1];
    }

    private void Refuse(string reason)
    {
        mTriangles = 0;
        mMesh?.Clear();
        Loger.Error(reason);
    }

    private void Build(int corners)
    {
        mMesh ??= new Mesh { Name = "[Custom] " + (baseMaterial?.Name ?? "Mesh") };
        var resized = mMesh.VertexCount != corners;
        if (resized)
            mMesh.Clear();

        mTriangles = corners / 2;
        mMesh.SetVertices(CollectionsMarshal.AsSpan(verts));
        mMesh.SetUvs(CollectionsMarshal.AsSpan(uvs));
        if (resized)
            mMesh.SetTriangles(mIndices = IndicesFor(corners / 4));

        SceneObject.GetOrAddComponent<MeshFilter>().SharedMesh = mMesh;

        // At every build, since a draw call from the pool has the renderer of its last use.
        mRenderer = SceneObject.GetOrAddComponent<MeshRenderer>();
        mRenderer.SharedMaterial = baseMaterial ?? mRenderer.SharedMaterial;
        mRenderer.SortingOrder = sortingOrder;
    }
}
