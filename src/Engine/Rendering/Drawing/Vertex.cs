using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>One corner of a triangle, laid out as the graphics device reads it.</summary>
[StructLayout(LayoutKind.Sequential), EditorBrowsable(EditorBrowsableState.Never)]
public record struct Vertex(Vector3 Position, Color32 Color, Vector2 Uv)
{
    public Vector3 Position = Position;
    public Color32 Color = Color;
    public Vector2 Uv = Uv;
}
