namespace Engine.UI;

/// <summary>The shapes in which a picture, given by its corners in a texture, is laid over a rectangle.</summary>
internal readonly struct ImageMesh(MeshBuilder mesh, Rect rect, Rect uv, Color32 color)
{
    /// <summary>The part between two corners, given in shares of the rectangle.</summary>
    public void AddPart(Vector2 from, Vector2 to) =>
        mesh.AddRect(PositionAt(from), PositionAt(to), color, UvAt(from), UvAt(to));

    /// <summary>Nine parts, whose corners keep their size. The border runs left, bottom, right, top.</summary>
    public void AddSliced(Vector4 border, Rect innerUv, bool fillCenter)
    {
        var (low, high) = (new Vector2(border.X, border.Y), new Vector2(border.Z, border.W));
        // Borders that do not fit shrink together, so that round corners stay round.
        var room = rect.Size / Vector2.Max(low + high, new Vector2(float.Epsilon));
        var shrink = Math.Min(Math.Min(room.X, room.Y), 1);
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + low * shrink, rect.Max - high * shrink, rect.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, innerUv.Min, innerUv.Max, uv.Max];
        for (var part = 0; part < 9; part++)
        {
            var (y, x) = Math.DivRem(part, 3);
            var (min, max) = (new Vector2(at[x].X, at[y].Y), new Vector2(at[x + 1].X, at[y + 1].Y));
            if (Vector2.LessThanAll(min, max) && (fillCenter || part != 4))
                mesh.AddRect(min, max, color, new(uvs[x].X, uvs[y].Y), new(uvs[x + 1].X, uvs[y + 1].Y));
        }
    }

    /// <summary>A fan around the centre. Angles are in turns, anticlockwise from the right; the start is mid-edge.</summary>
    public void AddSector(float start, float sweep)
    {
        // A point at every eighth of a turn catches each corner.
        var steps = (int)MathF.Ceiling(Math.Abs(sweep) * 8);
        var center = mesh.VertexCount;
        AddPoint(new Vector2(0.5f));
        for (var step = 0; step <= steps; step++)
        {
            var (sin, cos) = float.SinCosPi(2 * (start + MathF.CopySign(Math.Min(step / 8f, Math.Abs(sweep)), sweep)));
            AddPoint(new Vector2(0.5f) + new Vector2(cos, sin) / (2 * Math.Max(Math.Abs(cos), Math.Abs(sin))));
            if (step > 0)
                mesh.AddTriangle(center, center + step, center + step + 1);
        }
    }

    private void AddPoint(Vector2 share) => mesh.AddVertex(PositionAt(share), color, UvAt(share));

    private Vector2 PositionAt(Vector2 share) => rect.Min + rect.Size * share;

    private Vector2 UvAt(Vector2 share) => uv.Min + uv.Size * share;
}
