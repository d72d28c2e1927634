// Countdowns, elapsed times and dates as the game shows them.
public sealed partial class TimeTool
{
    public static string GetOddTimeToNextDay() => GetOddTimeByRest(GetOutTimeToNextDay());

    /// <summary>Seconds as 01:02:05; the hours may pass 24.</summary>
    public static string GetOddTimeByRest(long time) => $"{time / 3600:00}:{GetOddTimeMinuteByRest(time)}";

    /// <summary>Seconds as 1:02:05.</summary>
    public static string GetOddTimeByRestNew(long time) => $"{time / 3600}:{GetOddTimeMinuteByRest(time)}";

    /// <summary>Seconds as 1:02, hours and minutes.</summary>
    public static string GetOddTimeByRestHourMin(long time) => $"{time / 3600}:{time % 3600 / 60:00}";

    /// <summary>Seconds as 02:05, without the whole hours.</summary>
    public static string GetOddTimeMinuteByRest(long time) => $"{time % 3600 / 60:00}:{time % 60:00}";

    public static string GetOddTimeMinuteByRest1(long time) => GetOddTimeMinuteByRest(time);

    /// <summary>The time until a device stamp, as 25:01:01.</summary>
    public static string GetOddTime(int stamp) => GetOddTimeByRest(GetRestTime(stamp));

    /// <summary>A duration as 01:01:01, without its days.</summary>
    public static string GetOddTime(TimeSpan ts) => $"{ts.Hours:00}:{MinutesAndSeconds(ts)}";

    public static string GetOddTime(DateTime dt) => GetOddTime(dt.TimeOfDay);

    /// <summary>The time until a device stamp, as 1day 01:01:01.</summary>
    public static string GetOddTimeByDay(int time)
    {
        var (days, seconds) = Math.DivRem(GetRestTime(time), TimeSpan.SecondsPerDay);
        return $"{days}day {GetOddTimeByRest(seconds)}";
    }

    public static string GetLastSecondsTime(int timeStamp) => GetOddTime(TimeSpan.FromSeconds(timeStamp));

    public static string GetStringTime(int times) => $"{times:00}";

    /// <summary>A date-time as 3m 7d  05:06:00. <paramref name="Long"/> is ignored.</summary>
    public static string GetStringTime(DateTime dt, bool Long = false) => $"{dt.Month}m {dt.Day}d  {GetOddTime(dt)}";

    public static string GetStringTimeDayHourMin(DateTime dt) => $"{dt.Day}d  {dt.Hour}h  {dt.Minute}m  ";

    public static string GetSimpleNowData() => GetServerTime().ToString("yyyyMMdd");

    /// <summary>How long ago a stamp in seconds was, in its largest unit.</summary>
    public static string GetOutTime(int stamp) => FromServerTime(LocalEpoch.AddSeconds(stamp)) switch
    {
        { Days: > 0 and var days } => $"{days}天前",
        { Hours: 0, Minutes: var minutes } => $"{minutes} 分钟前",
        { Hours: var hours } => $"{hours} 小时前",
    };

    /// <summary>The distance between the server time and a stamp in milliseconds, as 01:01:01.</summary>
    public static string GetStringTimeDayHourMinTime(long stamp) => GetOddTime(FromServerTime(GetDateTimeFromStr(stamp)));

    /// <summary>The same distance in milliseconds, within the minute.</summary>
    public static long GetLastRunTime(long time)
    {
        var distance = FromServerTime(GetDateTimeFromStr(time));
        return distance.Seconds * 1000 + distance.Milliseconds;
    }

    public static string GetLastTime(DateTime dt, int checktime) => MinutesAndSeconds(FromServerTime(dt.AddSeconds(checktime)));

    public static string GetAddTime(DateTime dt) => MinutesAndSeconds((GetServerTime().AddSeconds(1) - dt).Duration());

    private static TimeSpan FromServerTime(DateTime moment) => (GetServerTime() - moment).Duration();

    private static string MinutesAndSeconds(TimeSpan span) => $"{span.Minutes:00}:{span.Seconds:00}";
}
