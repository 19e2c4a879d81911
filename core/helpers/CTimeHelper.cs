namespace Corvane.Construct.Helper;

/// <summary>The device clock, millisecond timestamps since 1970 UTC, and comparisons by calendar unit.</summary>
public static class CTimeHelper
{
    private static readonly DateTime _DegineDataTime = DateTime.UnixEpoch;

    public static readonly long DeginTicks = _DegineDataTime.Ticks;

    /// <summary>Where the device's time comes from. A test stops it, so that no second or midnight passes.</summary>
    public static TimeProvider DeviceClock { get; set; } = TimeProvider.System;

    /// <summary>Milliseconds by which timestamps run ahead of the device clock; see <see cref="Collabrate"/>.</summary>
    public static long Offset { get; private set; }

    public static long NowMilliseconds => DataTimeToTimestampMilliseconds(Now);

    /// <summary>The device's time in UTC, without <see cref="Offset"/>.</summary>
    public static DateTime Now => DeviceClock.GetUtcNow().UtcDateTime;

    /// <summary>The device's last local midnight, in UTC.</summary>
    public static DateTime Today => Now.ToLocalTime().Date.ToUniversalTime();

    /// <summary>Sets <see cref="Offset"/> so that <see cref="NowMilliseconds"/> is now the given timestamp.</summary>
    public static void Collabrate(long ts) => Offset += ts - NowMilliseconds;

    public static DateTime TimestampToDataTime(long ts) => _DegineDataTime.AddMilliseconds(ts);

    /// <summary>Takes a time of unspecified kind as local, and adds <see cref="Offset"/>.</summary>
    public static long DataTimeToTimestampMilliseconds(DateTime time) =>
        (time.ToUniversalTime().Ticks - DeginTicks) / TimeSpan.TicksPerMillisecond + Offset;

    public static DateTime GetLocalTime(long ms) => TimestampToDataTime(ms).ToLocalTime();

    public static DateTime ToShortDate(DateTime time) => DateTime.SpecifyKind(time.Date, DateTimeKind.Unspecified);

    public static bool IsSameSecond(DateTime dt1, DateTime dt2) => IsSame(dt1, dt2, TimeSpan.TicksPerSecond);

    public static bool IsSameMinute(DateTime dt1, DateTime dt2) => IsSame(dt1, dt2, TimeSpan.TicksPerMinute);

    public static bool IsSameHours(DateTime dt1, DateTime dt2) => IsSame(dt1, dt2, TimeSpan.TicksPerHour);

    public static bool IsSameDay(DateTime dt1, DateTime dt2) => IsSame(dt1, dt2, TimeSpan.TicksPerDay);

    /// <summary>Weeks begin on Monday, as tick 0 does.</summary>
    public static bool IsSameWeek(DateTime dt1, DateTime dt2) => IsSame(dt1, dt2, 7 * TimeSpan.TicksPerDay);

    public static bool IsSameMonth(DateTime dt1, DateTime dt2) => dt1.Year == dt2.Year && dt1.Month == dt2.Month;

    public static bool IsSameDay(long ms1, long ms2) => IsSameDay(TimestampToDataTime(ms1), TimestampToDataTime(ms2));

    public static bool IsSameWeek(long ms1, long ms2) => IsSameWeek(TimestampToDataTime(ms1), TimestampToDataTime(ms2));

    public static bool IsSameMonth(long ms1, long ms2) =>
        IsSameMonth(TimestampToDataTime(ms1), TimestampToDataTime(ms2));

    /// <summary>Whole spans of 24 hours, not midnights passed.</summary>
    public static int DiffDays(DateTime start, DateTime end) => Diff(start, end, TimeSpan.TicksPerDay);

    public static int DiffHours(DateTime start, DateTime end) => Diff(start, end, TimeSpan.TicksPerHour);

    public static int DiffMinutes(DateTime start, DateTime end) => Diff(start, end, TimeSpan.TicksPerMinute);

    public static int DiffSeconds(DateTime start, DateTime end) => Diff(start, end, TimeSpan.TicksPerSecond);

    // Both take the ticks as they stand: a UTC and a local time are not brought into one zone.
    private static bool IsSame(DateTime dt1, DateTime dt2, long unit) => dt1.Ticks / unit == dt2.Ticks / unit;

    private static int Diff(DateTime start, DateTime end, long unit) =>
        int.CreateSaturating((end.Ticks - start.Ticks) / unit);
}
