/// <summary>Converts loosely typed values. Null gives 0 or false, and so does a failure, after an error line.</summary>
public static class UtilObject
{
    public static int ToInt32(object? value) => OrDefault(value, Convert.ToInt32);

    public static long ToInt64(object? value) => OrDefault(value, Convert.ToInt64);

    public static float ToFloat(object? value) => OrDefault(value, ToSingleInRange);

    public static bool ToBool(object? value) => OrDefault(value, Convert.ToBoolean);

    private static float ToSingleInRange(object? value)
    {
        var single = Convert.ToSingle(value);
        return float.IsInfinity(single) && double.IsFinite(Convert.ToDouble(value))
            ? throw new OverflowException($"{value} is too large for a single-precision number.")
            : single;
    }

    private static T OrDefault<T>(object? value, Func<object?, T> convert) where T : struct
    {
        try
        {
            return convert(value);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or InvalidCastException)
        {
            Log.Error(failure.ToString());
            return default;
        }
    }
}
