using Engine.Rendering;
using Engine.UI;

namespace Quorrin.RichText;

// The generator says which quads came from a stretch of the display text, so tags find their glyphs whatever else
// the text holds and however it is wrapped or cut.
public partial class RichText
{
    /// <summary>As fractions of the font size: the underline's thickness, and how far below the baseline it ends.</summary>
    private const float UnderlineThickness = 0.1f, UnderlineDepth = 0.22f;

    protected override void BuildMesh(MeshBuilder mesh)
    {
        if (Font is null)
            return;
        base.BuildMesh(mesh);
        // The letters are spread first, so that sprites, boxes and underlines move with them.
        RichTextManager.UpdateFontSpace(mesh, this, AutoLF());
        foreach (var tag in SpriteInfo)
            MeasurePlaceholder(mesh, tag);
        foreach (var link in _listHrefInfos)
            MeasureLink(mesh, link);
        foreach (var link in _listHrefInfos)
            Underline(mesh, link);
        UpdateDrawSprite(true);
        OnUpdate();
    }

    private void MeasurePlaceholder(MeshBuilder mesh, SpriteTagInfo tag)
    {
        var quad = Generator.QuadsBefore(tag.Index / 4);
        tag.Box = default;
        if (quad >= Generator.QuadCount)
            return;
        var corners = mesh.Vertices.Slice(4 * quad, 4);
        tag.Box = BoxAround(corners, float.MaxValue);
        for (var i = 0; i < 4; i++)
            tag.Pos[i] = Utility.TransformPoint2World(Transform, corners[i].Position);
    }

    private void MeasureLink(MeshBuilder mesh, HrefInfo link)
    {
        link.Boxes.Clear();
        var (start, end) = (Generator.QuadsBefore(link.StartIndex / 4), Generator.QuadsBefore((link.EndIndex + 1) / 4));
        foreach (var line in Generator.Lines)
        {
            var (first, last) = (Math.Max(start, line.FirstQuad), Math.Min(end, line.FirstQuad + line.QuadCount));
            var floor = MathF.Round((line.Baseline - UnderlineDepth * Generator.FontSize) * PixelsPerUnit) / PixelsPerUnit;
            if (first < last)
                link.Boxes.Add(BoxAround(mesh.Vertices[(4 * first)..(4 * last)], floor));
        }
    }

    private void Underline(MeshBuilder mesh, HrefInfo link)
    {
        Color32 color = hrefUnderLineColor;
        var uv = Font!.SolidUv;
        var thickness = Math.Max(1, MathF.Round(UnderlineThickness * Generator.FontSize * PixelsPerUnit)) / PixelsPerUnit;
        foreach (var box in link.Boxes)
        {
            mesh.AddQuad(
                new Vertex(new(box.X, box.Y + thickness, 0), color, uv),
                new Vertex(new(box.XMax, box.Y + thickness, 0), color, uv),
                new Vertex(new(box.XMax, box.Y, 0), color, uv),
                new Vertex(new(box.X, box.Y, 0), color, uv));
        }
    }

    /// <summary>The box that holds the corners and reaches down at least to <paramref name="floor"/>.</summary>
    private static Rect BoxAround(ReadOnlySpan<Vertex> corners, float floor)
    {
        var (min, max) = (new Vector3(float.MaxValue, floor, 0), new Vector3(float.MinValue));
        foreach (var corner in corners)
            (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
