using LuaBinding;

namespace Quorrin.RichText;

/// <summary>One inline sprite of a rich text. Scripts read them from <see cref="RichText.SpriteInfo"/>.</summary>
[LuaExport]
public class SpriteTagInfo
{
    /// <summary>Four times the position of the placeholder in the display text.</summary>
    public int Index;

    /// <summary>Four times the number of visible characters before the placeholder.</summary>
    public int NewIndex;
    public string spriteName = "";

    /// <summary>The placeholder's corners in the world, as of the last mesh fill.</summary>
    public Vector3[] Pos = new Vector3[4];
    public Vector2[] UVs = new Vector2[4];

    /// <summary>The placeholder's area in the text's local space; empty when it was cut off.</summary>
    public Rect Box;

    public void FlipUV(bool isHorizontal)
    {
        foreach (ref var uv in UVs.AsSpan())
            uv = isHorizontal ? uv with { X = 1 - uv.X } : uv with { Y = 1 - uv.Y };
    }

    public Vector2[] GetTextureUV() => [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];
}
