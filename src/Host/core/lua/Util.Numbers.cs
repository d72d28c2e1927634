namespace Kestrune;

// Conversions, random numbers and time stamps. A midpoint rounds to the even neighbour.
public static partial class Util
{
    /// <summary>The start of the time stamps: 1970-01-01, with no time zone attached.</summary>
    public static DateTime baseTime = new(1970, 1, 1);

    private static TimeSpan SinceEpoch => Time.UtcNow - DateTime.UnixEpoch;

    public static int Int(object o) => Convert.ToInt32(NumberOrText(o));

    public static long Long(object o) => Convert.ToInt64(NumberOrText(o));

    /// <summary>The value rounded to two decimals.</summary>
    public static float Float(object o) => (float)Math.Round(Convert.ToSingle(NumberOrText(o)), 2);

    [LuaHidden]
    public static int Random(int min, int max) => MyUtil.GetRandom(min, max);

    public static float Random(float min, float max) => MyUtil.GetRandom(min, max);

    /// <summary>The part of the text after its last "_".</summary>
    public static string Uid(string uid) => uid[(uid.LastIndexOf('_') + 1)..];

    /// <summary>Milliseconds since 1970, the fraction dropped.</summary>
    public static long GetTime() => SinceEpoch.Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>Milliseconds since <see cref="baseTime"/>, rounded.</summary>
    public static long getMs() => Convert.ToInt64((Time.UtcNow - baseTime).TotalMilliseconds);

    /// <summary>Seconds since <see cref="baseTime"/>, rounded; past the 32-bit range this fails.</summary>
    public static long getS() => Convert.ToInt32((Time.UtcNow - baseTime).TotalSeconds);

    private static object NumberOrText(object? value) =>
        value is null or bool ? throw new InvalidCastException("The value is neither a number nor a text.") : value;
}
