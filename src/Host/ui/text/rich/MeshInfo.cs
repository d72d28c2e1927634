using System.Diagnostics.CodeAnalysis;

namespace Quorrin.RichText;

/// <summary>The corners of every placeholder of one sprite name, four each, in the sprite object's local space.</summary>
public class MeshInfo
{
    public List<Vector3>? Vertices;
    public List<Vector2>? UVs;
    public List<Color>? Colors;
    public List<int>? Triangles;
    public bool visable = true;
    public string? tag;

    /// <summary>Whether the lists have been taken from their pools.</summary>
    [MemberNotNullWhen(true, nameof(Vertices), nameof(UVs), nameof(Colors), nameof(Triangles))]
    public bool listsInitalized => Vertices is not null;

    [MemberNotNull(nameof(Vertices), nameof(UVs))]
    public void Reset()
    {
        (Vertices ??= ListPool<Vector3>.Get()).Clear();
        (UVs ??= ListPool<Vector2>.Get()).Clear();
        (Colors ??= ListPool<Color>.Get()).Clear();
        (Triangles ??= ListPool<int>.Get()).Clear();
    }

    public void Release()
    {
        if (!listsInitalized)
            return;
        ListPool<Vector3>.Release(Vertices);
        ListPool<Vector2>.Release(UVs);
        ListPool<Color>.Release(Colors);
        ListPool<int>.Release(Triangles);
        (Vertices, UVs, Colors, Triangles) = (null, null, null, null);
        Pool<MeshInfo>.Release(this);
    }
}
