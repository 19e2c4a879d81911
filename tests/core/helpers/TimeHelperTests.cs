/*
 * Checks the calendar and clock arithmetic of CTimeHelper, on DateTime values and on millisecond
 * timestamps. The private Timestamp helper makes the timestamps by reading a test date as UTC.
 * Some tests move the process-wide clock or zone, so the class derives from ProcessWideState,
 * whose Dispose puts clock, zone and culture back after each test.
 */
using static Corvane.Construct.Helper.CTimeHelper;

namespace Corvane.Construct.Tests.Helpers;

public sealed class TimeHelperTests : ProcessWideState
{
    [Theory]
    [InlineData("2024-05-06 10:20:30.1", "2024-05-06 10:20:30.9", "second minute hour day week month")]
    [InlineData("2024-05-06 10:20:30.9", "2024-05-06 10:20:31.0", "minute hour day week month")]
    [InlineData("2024-05-06 10:20:30", "2024-05-06 10:21:30", "hour day week month")]
    [InlineData("2024-05-06 10:20:30", "2024-05-06 11:20:30", "day week month")]
    [InlineData("2024-05-06 00:00:00", "2024-05-12 23:59:59", "week month")] // Monday to Sunday
    [InlineData("2024-05-12 23:59:59", "2024-05-13 00:00:00", "month")] // Sunday to Monday
    [InlineData("2024-05-06", "2024-05-13", "month")] // two Mondays
    [InlineData("2024-12-30", "2025-01-05", "week")]
    [InlineData("2024-05-06", "2025-05-06", "")]
    public void Times_are_compared_by_calendar_unit(DateTime a, DateTime b, string shared)
    {
        (string Unit, bool Same)[] units =
        [
            ("second", IsSameSecond(a, b)), ("minute", IsSameMinute(a, b)), ("hour", IsSameHours(a, b)),
            ("day", IsSameDay(a, b)), ("week", IsSameWeek(a, b)), ("month", IsSameMonth(a, b)),
        ];
        Assert.Equal(shared, string.Join(' ', units.Where(unit => unit.Same).Select(unit => unit.Unit)));

        // The same two moments go through the timestamp overloads, which must agree with the
        // DateTime ones for day, week and month, the units from index 3 on.
        var (x, y) = (Timestamp(a), Timestamp(b));
        Assert.Equal(units[3..].Select(unit => unit.Same), [IsSameDay(x, y), IsSameWeek(x, y), IsSameMonth(x, y)]);
    }

    /// <summary>
    /// Fractions are dropped toward zero, so -1.9 seconds gives -1. A century is 36525 × 86400 =
    /// 3,155,760,000 seconds, above int.MaxValue, so the seconds stop at that limit while the
    /// minutes still fit.
    /// </summary>
    [Theory]
    [InlineData("2024-05-10 23:00", "2024-05-11 01:00", 0, 2, 120, 7200)]
    [InlineData("2024-05-10 01:00", "2024-05-11 23:00", 1, 46, 2760, 165600)]
    [InlineData("2024-05-10 00:00:01.9", "2024-05-10 00:00:00", 0, 0, 0, -1)]
    [InlineData("2000-01-01", "2100-01-01", 36525, 876600, 52596000, int.MaxValue)]
    public void Differences_truncate_and_saturate(DateTime from, DateTime to, int days, int hours, int min, int sec) =>
        Assert.Equal(
            (days, hours, min, sec),
            (DiffDays(from, to), DiffHours(from, to), DiffMinutes(from, to), DiffSeconds(from, to)));

    [Fact]
    public void Calibration_moves_timestamps_but_not_the_device_clock()
    {
        // Calibrating twice shows that the second call counts from the device clock and not from
        // the state that the first one left.
        Collabrate(0);
        Collabrate(Timestamp(DateTime.UtcNow.AddDays(10)));

        Assert.Equal(10, Math.Round((TimestampToDataTime(NowMilliseconds) - Now).TotalDays));
        Assert.Equal(Offset, DataTimeToTimestampMilliseconds(DateTime.UnixEpoch));
    }

    [Fact]
    public void Local_times_follow_the_device_zone()
    {
        UseTimeZone("Asia/Shanghai");

        // Shanghai is eight hours ahead of UTC, so its midnight is 16:00 UTC of the day before,
        // and one day after the epoch reads there as 08:00 on 2 January.
        Assert.Equal((16, DateTimeKind.Utc), (Today.Hour, Today.Kind));
        Assert.Equal(new DateTime(1970, 1, 2, 8, 0, 0), GetLocalTime(86_400_000));
        Assert.Equal(Offset, DataTimeToTimestampMilliseconds(new DateTime(1970, 1, 1, 8, 0, 0)));
    }

    [Fact]
    public void A_timestamp_beyond_the_calendar_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => TimestampToDataTime(long.MaxValue));

    private static long Timestamp(DateTime time) => new DateTimeOffset(time, TimeSpan.Zero).ToUnixTimeMilliseconds();
}
