namespace Engine;

/// <summary>A colour as it is stored and drawn: four bytes, in this order.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static Color32 White => new(255, 255, 255);

    /// <summary>Each channel is clamped, then rounded half to even.</summary>
    public static implicit operator Color32(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static implicit operator Color(Color32 color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    /// <summary>The product of two channels, rounded as a colour is. A product of bytes is never halfway between two.</summary>
    internal static byte Multiply(byte a, byte b) => (byte)((a * b + 127) / 255);

    private static byte ToByte(float channel) => (byte)MathF.Round(MathUtil.Clamp01(channel) * 255);
}
