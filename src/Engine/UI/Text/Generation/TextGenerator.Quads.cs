using Engine.Rendering;

namespace Engine.UI;

public sealed partial class TextGenerator
{
    /// <summary>Larger glyphs are stretched from a picture of this size.</summary>
    private const float LargestPicture = 256;

    /// <summary>Below this size, letters that all began on a whole pixel would be spaced visibly unevenly.</summary>
    private const float SmallText = 32;
    private const float ShiftsPerPixel = 3;
    private const float SizesPerPixel = 4;

    /// <summary>
    /// Fills the mesh with one quad per visible glyph or placeholder, in text order, with the corners top left, top right,
    /// bottom right, bottom left. The glyphs come from <see cref="Font.Texture"/> and lie on the given pixel grid.
    /// </summary>
    public void FillMesh(MeshBuilder mesh, Color32 color, float pixelsPerUnit)
    {
        if (_font is { IsDestroyed: true })
            Generate(_text!, _settings);
        var atlas = FontModule.Current.Atlas;
        int version;
        do
        {
            version = atlas.Version;
            mesh.Clear();
            AddQuads(mesh, color, pixelsPerUnit, atlas);
        }
        while (version != atlas.Version);
    }

    private void AddQuads(MeshBuilder mesh, Color32 color, float pixelsPerUnit, GlyphAtlas atlas)
    {
        foreach (var line in Lines)
        {
            var baseline = MathF.Round(line.Baseline * pixelsPerUnit);
            foreach (ref readonly var cell in Cells[line.FirstCell..line.EndCell])
            {
                if (!cell.HasQuad)
                    continue;
                var pen = new Vector2((line.Left + cell.X) * pixelsPerUnit, baseline);
                var quad = cell.Glyph is null
                    ? PlaceholderAt(pen, cell, pixelsPerUnit)
                    : GlyphAt(pen, cell, pixelsPerUnit, atlas);
                // A tag's colour still fades with the text's.
                var tint = cell.Style.Color is { } own ? own with { A = Color32.Multiply(own.A, color.A) } : color;
                var (min, max) = (quad.Min / pixelsPerUnit, quad.Max / pixelsPerUnit);
                mesh.AddQuad(
                    new Vertex(new(min.X, max.Y, 0), tint, new(quad.UvMin.X, quad.UvMax.Y)),
                    new Vertex(new(max.X, max.Y, 0), tint, quad.UvMax),
                    new Vertex(new(max.X, min.Y, 0), tint, new(quad.UvMax.X, quad.UvMin.Y)),
                    new Vertex(new(min.X, min.Y, 0), tint, quad.UvMin));
            }
        }
    }

    /// <summary>A placeholder shows the atlas's corner, which is empty.</summary>
    private static GlyphQuad PlaceholderAt(Vector2 pen, in TextCell cell, float pixelsPerUnit)
    {
        var size = new Vector2(cell.Advance, cell.Size) * pixelsPerUnit;
        var min = Vector2.Round(pen - new Vector2(0, size.Y * (1 - PlaceholderAscent)));
        return new GlyphQuad(min, min + size, default, default);
    }

    private GlyphQuad GlyphAt(Vector2 pen, in TextCell cell, float pixelsPerUnit, GlyphAtlas atlas)
    {
        var wanted = Math.Max(1, MathF.Round(cell.Size * pixelsPerUnit * SizesPerPixel) / SizesPerPixel);
        var size = Math.Min(wanted, LargestPicture);
        var steps = size < SmallText && !LineBreaks.IsWide(cell.CodePoint) ? ShiftsPerPixel : 1;
        var step = MathF.Round(pen.X * steps);
        pen.X = MathF.Floor(step / steps);
        var picture = atlas.Get(new GlyphKey(cell.Glyph!, size, StyleOf(cell), (step - pen.X * steps) / steps));
        var stretch = wanted / size;
        return picture with { Min = pen + picture.Min * stretch, Max = pen + picture.Max * stretch };
    }
}
