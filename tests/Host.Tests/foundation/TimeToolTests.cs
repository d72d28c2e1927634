/// <summary>
/// Checks that server time, once set, advances with the rig's elapsed time and ignores changes to
/// the device clock. The Lua script then tests the formatting and comparison helpers against that
/// one known moment, 2023-11-14 22:13:22 UTC. The time zone is changed last because the script's
/// expected texts depend on it.
/// </summary>
public sealed class TimeToolTests
{
    [Fact]
    public void TheServerClockRunsOnRealTimeWhateverTheDeviceClockDoes()
    {
        using var rig = new HostRig();
        // The milliseconds are dropped: 1700000000 + 2.7 rounds down to 1700000002, whereas
        // keeping the 0.999 would give 1700000003.
        rig.Run("TimeTool.SetServerTime '1700000000999'");
        rig.Clock.Origin += TimeSpan.FromDays(3);
        rig.Clock.Advance(2.7);
        // The day check turns at midnight: 22 hours earlier is 00:13:22 today, 23 hours earlier is
        // yesterday. A gap of 26 hours passes a limit of 1 day because whole days are compared.
        rig.Run("""
            local now = TimeTool.GetServerTimeStamp()
            local function at(seconds) return TimeTool.GetDateTimeFromStr(seconds * 1000) end
            eq(now, 1700000002) eq(TimeTool.GetSimpleNowData(), '20231114') eq(TimeTool.GetOddTime(at(now)), '22:13:22')
            eq(TimeTool.GetOddTimeToNextDay(), '01:46:38')
            eq(TimeTool.GetStringTime(at(now), true), '11m 14d  22:13:22') eq(TimeTool.GetStringTime(7), '07')
            eq(TimeTool.GetOutTime(now - 90), '1 分钟前') eq(TimeTool.GetOutTime(now - 7200), '2 小时前')
            eq(TimeTool.GetOutTime(now - 3 * 86400), '3天前')
            eq(TimeTool.GetLastTime(at(now), 125), '02:05') eq(TimeTool.GetLastRunTime(now * 1000 - 61500), 1500)
            eq(TimeTool.CheckIsInCurDay(now - 22 * 3600), true) eq(TimeTool.CheckIsInCurDay(now - 23 * 3600), false)
            eq(TimeTool.CheckToDayIsInDays('0', '0'), true) eq(TimeTool.CheckToDayIsInDays('0', '2023-11-14 22:13:22'), false)
            eq(TimeTool.CheckToDayIsInDays('2023-11-14', '2023-11-15'), true)
            eq(TimeTool.DateCompareFromNow(at(now - 26 * 3600), 3, TimeTool.TIMETYPE.HOURS), false)
            eq(TimeTool.DateCompareFromNow(at(now - 26 * 3600), 1, TimeTool.TIMETYPE.DAY), true)

            eq(TimeTool.GetOddTimeByRest(360000), '100:00:00') eq(TimeTool.GetOddTimeByRestNew(3725), '1:02:05')
            eq(TimeTool.GetOddTimeByRestHourMin(3725), '1:02') eq(TimeTool.GetLastSecondsTime(90061), '01:01:01')
            eq(TimeTool.GetOddTimeByDay(TimeTool.GetTimeStamp() + 90061), '1day 01:01:01')
            eq(TimeTool.GetOddTime(1), '00:00:00')
            """);

        rig.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null);
        // The epoch is taken as midnight in the local zone. Eight hours east that is 16:00 UTC on
        // the day before, and 60 seconds make it 16:01. The server hour shifts likewise, from 22
        // to 14.
        Assert.Equal(new DateTime(1969, 12, 31, 16, 1, 0), MyUtil.GetTime("60"));
        Assert.Equal(14, TimeTool.GetServerTime().Hour);
    }
}
