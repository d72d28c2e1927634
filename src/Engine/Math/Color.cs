/*
 * Does colour arithmetic in floats and reads colours from web-style text. The operators treat
 * alpha like the other channels and do not clamp, so results may leave 0 to 1 until a conversion
 * to Color32 clamps them. TryParse turns a name into hex digits and calls itself with those, then
 * builds bytes that Color32 converts back to floats.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour with straight alpha; channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Alpha is 0 too, since default bypasses the constructor and its A = 1.
    /// </summary>
    public static Color Clear => default;

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92f, 0.016f);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    /// <summary>
    /// Clamping t keeps the result from overshooting either end.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * MathUtil.Clamp01(t);

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb", "#rrggbbaa" or one of the basic web colour names.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Set before any check, so a failed parse leaves white.
        color = White;
        if (text is not ['#', .. var digits])
            return Named(text.ToString().ToLowerInvariant()) is { } hex && TryParse(hex, out color);
        if (digits.Length is not (3 or 4 or 6 or 8))
            return false;

        // Starting at 255 makes the colour opaque when the text gives no alpha digits.
        Span<byte> channels = [255, 255, 255, 255];
        var width = digits.Length < 6 ? 1 : 2;
        for (var i = 0; i < digits.Length / width; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out channels[i]))
                return false;
            // Multiplying by 17 repeats a single digit: 8 becomes 136, which is 0x88, and f
            // becomes 255.
            channels[i] *= (byte)(width == 1 ? 17 : 1);
        }
        color = new Color32(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>
    /// These differ from the properties above: "green" is half as bright as Color.Green, which
    /// matches "lime".
    /// </summary>
    private static string? Named(string name) => name switch
    {
        "white" => "#fff",
        "black" => "#000",
        "red" => "#f00",
        "lime" => "#0f0",
        "blue" => "#00f",
        "yellow" => "#ff0",
        "cyan" or "aqua" => "#0ff",
        "magenta" or "fuchsia" => "#f0f",
        "green" => "#008000",
        "grey" or "gray" => "#808080",
        "silver" => "#c0c0c0",
        "orange" => "#ffa500",
        "brown" => "#a52a2a",
        "maroon" => "#800000",
        "navy" => "#000080",
        "olive" => "#808000",
        "purple" => "#800080",
        "teal" => "#008080",
        _ => null,
    };
}
