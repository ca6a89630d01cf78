using System.Globalization;

namespace DiamondYears.Core;

/// <summary>The device clock in Unix time, and local dates. Names ending in Ex count milliseconds.</summary>
public static class TimeUtils
{
    public const int Min = 60;
    public const int Hour = 60 * Min;
    public const int Day = 24 * Hour;
    public const int Month = 30 * Day;
    public const string TimeFormat = "yyyy-MM-dd HH:mm";

    public static readonly DateTime utcStartTime = DateTime.UnixEpoch;

    static TimeUtils() => Runtime.Resetting += () => (AppStartTimeInSec, RealTimeSinceStart) = (0, 0);

    /// <summary>The server's time when it answered at start-up; 0 until then.</summary>
    public static long AppStartTimeInSec { get; set; }

    /// <summary>How long the game had been running at that moment.</summary>
    public static float RealTimeSinceStart { get; set; }

    private static DateTime Today => Clock.UtcNow.ToLocalTime().Date;

    public static long Now() => ToUnixStamp(Clock.UtcNow);

    public static long NowEx() => ToUnixStampEx(Clock.UtcNow);

    public static DateTime GetLocalStartTime() => utcStartTime.ToLocalTime();

    public static DateTime ToDateTime(long ts) => ToUtcDateTime(ts).ToLocalTime();

    public static DateTime ToDateTimeEx(long ts) => ToUtcDateTimeEx(ts).ToLocalTime();

    public static DateTime ToUtcDateTime(long ts) => DateTimeOffset.FromUnixTimeSeconds(ts).UtcDateTime;

    public static DateTime ToUtcDateTimeEx(long ts) => DateTimeOffset.FromUnixTimeMilliseconds(ts).UtcDateTime;

    /// <summary>A date-time of unspecified kind counts as local.</summary>
    public static long ToUnixStamp(DateTime dateTime) => TicksSinceEpoch(dateTime) / TimeSpan.TicksPerSecond;

    /// <inheritdoc cref="ToUnixStamp"/>
    public static long ToUnixStampEx(DateTime dateTime) => TicksSinceEpoch(dateTime) / TimeSpan.TicksPerMillisecond;

    public static string ToTimeStr(DateTime dateTime, string format = TimeFormat) =>
        dateTime.ToString(format, CultureInfo.InvariantCulture);

    public static string ToTimeStr(long ts, string format = TimeFormat) => ToTimeStr(ToDateTime(ts), format);

    /// <summary>The local midnight that began the instant's day.</summary>
    public static long TimeOfStartDate(long ts) => ToUnixStamp(ToDateTime(ts).Date);

    public static long TimeOfToday() => ToUnixStamp(Today);

    /// <summary>The local midnight that began the latest Sunday.</summary>
    public static long TimeOfWeek() => ToUnixStamp(Today.AddDays(-(int)Today.DayOfWeek));

    /// <summary>Hours, minutes and seconds without leading zeros; 0 stands for now.</summary>
    public static string GetTimeString(long time = 0)
    {
        time = OrNow(time);
        return string.Create(CultureInfo.InvariantCulture, $"{time / Hour}:{time % Hour / Min}:{time % Min}");
    }

    /// <summary>The local date; 0 stands for now.</summary>
    public static string GetDateString(long time = 0) => ToTimeStr(OrNow(time), "MM-dd-yyyy");

    private static long OrNow(long time) => time == 0 ? Now() : time;

    private static long TicksSinceEpoch(DateTime dateTime) => (dateTime.ToUniversalTime() - utcStartTime).Ticks;
}
