/// <summary>Where one sprite lies in its atlas texture.</summary>
public struct SpriteData
{
    /// <summary>The (column, row) of each tile of a grid, from the top left, row by row. Row 0 is at the bottom.</summary>
    public static readonly IReadOnlyList<Vector2Int> uv2x2 = Tiles(2), uv3x3 = Tiles(3), uv4x4 = Tiles(4);

    private const float Tolerance = 1e-5f;

    public string spriteName;
    public float x;
    public float y;
    public float width;
    public float height;
    public Vector4 innerUV;

    /// <summary>The corners: bottom left, top left, top right, bottom right. Copies of the record share them.</summary>
    public Vector2[] uvs;

    public int index;

    public readonly Vector2[] GetUvs() => uvs;

    /// <summary>Sets the corners from left, bottom, right and top.</summary>
    public void SetUVs(Vector4 outerUV) =>
        uvs = [new(outerUV.X, outerUV.Y), new(outerUV.X, outerUV.W), new(outerUV.Z, outerUV.W), new(outerUV.Z, outerUV.Y)];

    public readonly Rect GetRect() => new((int)x, (int)y, (int)width, (int)height);

    /// <summary>Whether the corners are this sprite's, mirrored left to right.</summary>
    public readonly bool IsFlipH(ReadOnlySpan<Vector2> uvs)
    {
        var (low, high) = (this.uvs[0], this.uvs[2]);
        return Match(uvs, [new(high.X, low.Y), high, new(low.X, high.Y), low]);
    }

    /// <summary>
    /// Whether the corners are this sprite's. A mirrored match sets <paramref name="isFilp"/>; nothing clears it.
    /// </summary>
    public readonly bool IsEqual(ReadOnlySpan<Vector2> uvs, ref bool isFilp)
    {
        if (!IsFlipH(uvs))
            return Match(uvs, this.uvs);
        isFilp = true;
        return true;
    }

    /// <summary>The corners mapped into one tile of a grid, counted from 1.</summary>
    public readonly Vector2[] GetUV2X2(int index) => InTile(uv2x2[index - 1], 1f / 2);

    /// <inheritdoc cref="GetUV2X2"/>
    public readonly Vector2[] GetUV3x3(int index) => InTile(uv3x3[index - 1], 1f / 3);

    /// <inheritdoc cref="GetUV2X2"/>
    public readonly Vector2[] GetUV4x4(int index) => InTile(uv4x4[index - 1], 1f / 4);

    private static Vector2Int[] Tiles(int side) =>
        [.. Enumerable.Range(0, side * side).Select(tile => new Vector2Int(tile % side, side - 1 - tile / side))];

    private static bool Match(ReadOnlySpan<Vector2> given, ReadOnlySpan<Vector2> own)
    {
        for (int corner = 0; corner < 4; corner++)
        {
            if (!(Vector2.DistanceSquared(given[corner], own[corner]) < Tolerance * Tolerance))
                return false;
        }
        return true;
    }

    private readonly Vector2[] InTile(Vector2Int tile, float size) =>
        Array.ConvertAll(uvs, uv => uv * size + new Vector2(tile.X, tile.Y) * size);
}
