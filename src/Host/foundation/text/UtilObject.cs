/*
 * Each public conversion hands its converter to OrDefault, which runs it and turns a format,
 * overflow or cast failure into a log entry and the type's default. Integers and booleans go
 * straight to Convert; floats pass through ToSingleInRange, which sends strings on to ParseSingle
 * for a stricter, culture-independent reading.
 */
using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>Converts loosely typed values. Null gives 0 or false, and so does a failure, after an error line.</summary>
public static partial class UtilObject
{
    /// <summary>
    /// Fractions round to the nearest even number at a half, so 2.5 gives 2 and 3.5 gives 4, but
    /// the text "2.5" fails and gives 0.
    /// </summary>
    public static int ToInt32(object? value) => OrDefault(value, Convert.ToInt32);

    public static long ToInt64(object? value) => OrDefault(value, Convert.ToInt64);

    public static float ToFloat(object? value) => OrDefault(value, ToSingleInRange);

    /// <summary>
    /// Any number but 0 is true, while the text "1" fails and gives false.
    /// </summary>
    public static bool ToBool(object? value) => OrDefault(value, Convert.ToBoolean);

    private static float ToSingleInRange(object? value)
    {
        if (value is string text)
            return ParseSingle(text);
        var single = Convert.ToSingle(value);
        // Convert.ToSingle turns a double such as 1e300 into infinity without throwing, so that
        // case is raised here; a value that was already infinite passes.
        return float.IsInfinity(single) && double.IsFinite(Convert.ToDouble(value)) ? throw TooLarge(value) : single;
    }

    /// <summary>A decimal number with an optional fraction and exponent: no group separators, and no words.</summary>
    private static float ParseSingle(string text)
    {
        // Accepts "1.", ".5" and "1e3", but rejects "1,5" and "NaN".
        if (!DecimalNumber().IsMatch(text))
            throw new FormatException($"\"{text}\" is not a decimal number.");
        var single = float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        return float.IsInfinity(single) ? throw TooLarge(text) : single;
    }

    private static OverflowException TooLarge(object? value) => new($"{value} is too large for a single-precision number.");

    [GeneratedRegex(@"^\s*[+-]?([0-9]+\.?[0-9]*|\.[0-9]+)([eE][+-]?[0-9]+)?\s*$")]
    private static partial Regex DecimalNumber();

    private static T OrDefault<T>(object? value, Func<object?, T> convert) where T : struct
    {
        try
        {
            return convert(value);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or InvalidCastException)
        {
            // Other exception types are not caught and reach the caller.
            Log.Error(failure.ToString());
            return default;
        }
    }
}
