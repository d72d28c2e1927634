namespace Engine.Rendering;

/// <summary>Reads a mesh from its arrays, or makes a number of blank quads for code to place.</summary>
internal sealed class MeshImporter : AssetImporter
{
    private const int MostQuads = 1 << 20;

    public override IEnumerable<string> Extensions => [".mesh.json"];

    public override void Import(ImportContext context)
    {
        var mesh = context.Add(new Mesh());
        if (context.Json["quads"] is { } quads)
            MakeQuads(mesh, quads, context.Json["color"] is { } color ? context.Read<Color>(color) : Color.White);
        // Triangles are checked against the vertices, wherever those stand in the file.
        context.Fill(mesh, context.Json, "quads", "color", "triangles");
        if (context.Json["triangles"] is not { } triangles)
            return;
        try
        {
            mesh.Triangles = context.Read<int[]>(triangles);
        }
        catch (ArgumentException error)
        {
            throw triangles.Mistake(error.Message);
        }
    }

    private static void MakeQuads(Mesh mesh, SourceNode quads, Color color)
    {
        var count = quads.Number<int>();
        if (count is < 0 or > MostQuads)
            throw quads.Mistake($"expected 0 to {MostQuads}");
        Vector2[] uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        mesh.Vertices = new Vector3[count * 4];
        mesh.Colors = [.. Enumerable.Repeat(color, count * 4)];
        mesh.Uvs = [.. Enumerable.Range(0, count * 4).Select(i => uvs[i % 4])];
        mesh.Triangles = Mesh.QuadTriangles(count);
    }
}
