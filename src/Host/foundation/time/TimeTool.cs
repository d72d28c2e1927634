/// <summary>The server clock and the texts that show times. The scripts set the clock once; it then runs on real time.</summary>
[LuaExport]
public sealed partial class TimeTool
{
    /// <summary>The real seconds since the application started, at the moment the clock was set.</summary>
    public static float serverTimeBase;

    /// <summary>The server's seconds at that moment.</summary>
    public static int serverTime;

    /// <summary>The device's local date-time at that moment.</summary>
    public static DateTime serverData;

    [LuaExport]
    public enum TIMETYPE
    {
        DAY = 1,
        HOURS,
        MINUTES,
        SECOND,
        MILLSECONDS,
    }

    /// <summary>The UTC date-time at which the local clock read 1970-01-01 00:00. Server date-times count from it.</summary>
    internal static DateTime LocalEpoch =>
        DateTime.UnixEpoch - GameEngine.Current.Clock.LocalTimeZone.GetUtcOffset(new DateTime(1970, 1, 1));

    /// <param name="timeSpan">The server time in milliseconds.</param>
    public static void SetServerTime(long timeSpan)
    {
        serverTimeBase = (float)Time.RealTime;
        serverTime = (int)(timeSpan / 1000);
        serverData = Time.LocalNow;
    }

    public static void SetServerTime(string timeSpan) => SetServerTime(long.Parse(timeSpan));

    public static DateTime GetServerTime() => LocalEpoch.AddSeconds(GetServerTimeStamp());

    public static int GetServerTimeStamp() => serverTime + (int)((float)Time.RealTime - serverTimeBase);

    /// <param name="timeStamp">Milliseconds.</param>
    public static DateTime GetDateTimeFromStr(long timeStamp) => LocalEpoch + TimeSpan.FromMilliseconds(timeStamp);

    /// <summary>The stamp at which the next server day begins.</summary>
    public static long GetNextDayTimeStamp() => (long)(GetServerTime().Date.AddDays(1) - LocalEpoch).TotalSeconds;

    /// <summary>The seconds left in the server day.</summary>
    public static long GetOutTimeToNextDay() => GetNextDayTimeStamp() - GetServerTimeStamp();

    /// <summary>The device's seconds since 1970, rounded.</summary>
    public static int GetTimeStamp() => Convert.ToInt32((Time.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    public static int GetMilliseconTime() => Time.UtcNow.Millisecond;

    /// <summary>The seconds until a stamp by the device's clock; 0 once it has passed.</summary>
    public static long GetRestTime(long timeStamp) => Math.Max(timeStamp - GetTimeStamp(), 0);

    /// <summary>The whole days from one date-time to another; under a day, 1 when a midnight lies between them.</summary>
    public static int GetSubDays(DateTime dt1, DateTime dt2) =>
        (dt2 - dt1).Days is not 0 and var days ? days : dt1.Date == dt2.Date ? 0 : 1;

    /// <summary>Whether a stamp lies on the server day, or at least a whole day ahead.</summary>
    public static bool CheckIsInCurDay(int timestamp) => GetSubDays(LocalEpoch.AddSeconds(timestamp), GetServerTime()) <= 0;

    /// <summary>Whether the server time lies strictly between two date-time texts. An empty text or "0" is no bound.</summary>
    public static bool CheckToDayIsInDays(string? ds1, string? ds2)
    {
        int now = GetServerTimeStamp();
        return (Bound(ds1) ?? long.MinValue) < now && now < (Bound(ds2) ?? long.MaxValue);

        static long? Bound(string? text) =>
            text is null or "" or "0" ? null : (long)(DateTime.Parse(text) - DateTime.UnixEpoch).TotalSeconds;
    }

    /// <summary>Whether enough time has passed since <paramref name="dt"/>: days in total, other units as a component.</summary>
    public static bool DateCompareFromNow(DateTime dt, int checkValue, TIMETYPE checkType)
    {
        var passed = GetServerTime() - dt;
        return dt.Year == 1 || checkValue <= checkType switch
        {
            TIMETYPE.DAY => passed.TotalDays,
            TIMETYPE.HOURS => passed.Hours,
            TIMETYPE.MINUTES => passed.Minutes,
            TIMETYPE.SECOND => passed.Seconds,
            _ => passed.Milliseconds,
        };
    }
}
