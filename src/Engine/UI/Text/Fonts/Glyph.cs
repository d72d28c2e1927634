namespace Engine.UI;

/// <summary>One shape of a face. Its measures are fractions of the font size, and so hold at any resolution.</summary>
internal sealed class Glyph(FontFace face, ushort id, float advance, float inkLeft, float inkRight)
{
    public readonly FontFace Face = face;
    public readonly ushort Id = id;
    public readonly float Advance = advance;
    public readonly float InkLeft = inkLeft;
    public readonly float InkRight = inkRight;
}
