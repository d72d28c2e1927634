/*
 * Colours each vertex by its height: Paint finds the lowest and highest vertex, then mixes the two
 * colours in between. ModifyMesh does so with the component's own colours.
 */
using Engine.UI;

/// <summary>Replaces the colours of a mesh with a vertical gradient over its whole height.</summary>
public class TextGradient : MeshEffect
{
    public Color32 topColor = new(255, 255, 255, 255);
    public Color32 bottomColor = new(0, 0, 0, 255);

    [Transient]
    public Color TopColor { set => topColor = value; }

    [Transient]
    public Color BottomColor { set => bottomColor = value; }

    public override void ModifyMesh(MeshBuilder mesh)
    {
        if (IsActiveAndEnabled)
            Paint(mesh, topColor, bottomColor);
    }

    /// <summary>A mesh without height takes the top colour.</summary>
    internal static void Paint(MeshBuilder mesh, Color32 top, Color32 bottom)
    {
        // An empty mesh leaves these two reversed, but then the second loop has nothing to paint.
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var vertex in mesh.Vertices)
            (lowest, highest) = (Math.Min(lowest, vertex.Position.Y), Math.Max(highest, vertex.Position.Y));
        foreach (ref var vertex in mesh.Vertices)
        {
            // With heights from 10 to 30, a vertex at 15 gets t = 0.25, a quarter of the way from
            // bottom to top.
            var t = highest > lowest ? (vertex.Position.Y - lowest) / (highest - lowest) : 1;
            vertex.Color = new Color32(
                Mix(bottom.R, top.R, t), Mix(bottom.G, top.G, t), Mix(bottom.B, top.B, t), Mix(bottom.A, top.A, t));
        }
    }

    /// <summary>
    /// The cast drops the fraction: from 0 to 255 at t = 0.5 is 127.5 and gives 127.
    /// </summary>
    private static byte Mix(byte from, byte to, float t) => (byte)(from + (to - from) * t);
}
