using System.Runtime.InteropServices;
using Engine.Rendering;
using Engine.UI;

namespace Quorrin;

/// <summary>A text with letter spacing, a gradient on each glyph, and a shadow or outline of its own.</summary>
public class TextCharacterSpacing : Text
{
    public enum ShadowStyle { None, Shadow, Outline, Outline8, Shadow3 }

    /// <summary>For each style, the factors of the effect distance at which copies are made.</summary>
    private static readonly Vector2[][] CopyDirections =
    [
        [],
        [new(1, 1)],
        [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)],
        [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1), new(-1, 0), new(0, -1), new(1, 0), new(0, 1)],
        [new(1, 1), new(1, 0), new(0, 1)],
    ];

    public float characterspacing;
    public bool applyGradient;
    public Color m_gradientTop = new(1, 1, 1, 1);
    public Color m_gradientBottom = new(0, 0, 0, 1);
    public ShadowStyle m_Style = ShadowStyle.Shadow;
    public Color m_effectColor = new(0, 0, 0, 0.5f);
    public Vector2 m_EffectDistance = new(1, -1);
    public bool m_UseGraphicAlpha = true;

    private readonly List<Vertex> s_Verts = [];

    /// <summary>Paints one glyph quad, if the gradient is on.</summary>
    public void DrawGradientColor(Span<Vertex> corners)
    {
        if (!applyGradient)
            return;
        corners[0].Color = corners[1].Color = Color * m_gradientTop;
        corners[2].Color = corners[3].Color = Color * m_gradientBottom;
    }

    /// <summary>Paints one gradient over the height of the whole mesh.</summary>
    public void DrawGradientColor(MeshBuilder mesh)
    {
        if (IsActiveAndEnabled)
            TextGradient.Paint(mesh, m_gradientTop, m_gradientBottom);
    }

    /// <summary>Puts the style's copies of a range at the front of the list, so that they are drawn beneath.</summary>
    public void ApplyShadow(
        List<Vertex> vertices, Color color, int start, int end, Vector2 distance, ShadowStyle style, bool useAlpha)
    {
        if (color.A <= 0 || !Enum.IsDefined(style))
            return;
        foreach (var direction in CopyDirections[(int)style])
        {
            var offset = direction * distance;
            ApplyShadowZeroAlloc(vertices, color, ref start, ref end, offset.X, offset.Y, useAlpha);
        }
    }

    /// <summary>Puts one copy at the front of the list; the range moves on with the source.</summary>
    public void ApplyShadowZeroAlloc(
        List<Vertex> vertices, Color color, ref int start, ref int end, float x, float y, bool useAlpha)
    {
        var count = end - start;
        CollectionsMarshal.SetCount(vertices, vertices.Count + count);
        var all = CollectionsMarshal.AsSpan(vertices);
        all[..^count].CopyTo(all[count..]);
        (start, end) = (start + count, end + count);
        for (var i = 0; i < count; i++)
        {
            var source = all[start + i];
            var alpha = useAlpha ? color.A * source.Color.A / 255 : color.A;
            all[i] = new Vertex(source.Position + new Vector3(x, y, 0), m_effectColor with { A = alpha }, source.Uv);
        }
    }

    protected override void BuildMesh(MeshBuilder mesh)
    {
        base.BuildMesh(mesh);
        for (var i = 0; i < mesh.VertexCount; i += 4)
            DrawGradientColor(mesh.Vertices.Slice(i, 4));
        TextCharacterTool.UpdateFontSpace(mesh, this, characterspacing);

        mesh.ReadTriangleStream(s_Verts);
        ApplyShadow(s_Verts, m_effectColor, 0, s_Verts.Count, m_EffectDistance, m_Style, m_UseGraphicAlpha);
        mesh.Clear();
        mesh.AddTriangleStream(s_Verts);
        s_Verts.Clear();
    }
}
