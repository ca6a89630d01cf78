using System.Globalization;

namespace DiamondYears.Core;

/// <summary>Dates and durations of the game calendar, which counts Unix seconds and is always read as UTC.</summary>
public static class TimeStamp
{
    public const int DAY = TimeUtils.Day;

    // 2010-12-31 16:00 UTC; a new player is born then, or one or two months later.
    private const long EarliestBirthday = 1_293_811_200;
    private const int BirthMonths = 3;
    private const int DaysInWeek = 7;

    public static readonly DateTime TimeStampStartTime = DateTime.UnixEpoch;

    /// <summary>A duration as 25:01:01.</summary>
    public static string GetTimeString(long time) => string.Create(
        CultureInfo.InvariantCulture,
        $"{time / TimeUtils.Hour:00}:{time % TimeUtils.Hour / TimeUtils.Min:00}:{time % TimeUtils.Min:00}");

    public static string GetUnixTimeString(long time, string format) =>
        GetUnitTimeString(time, format, CultureInfo.InvariantCulture);

    public static string GetUnitTimeString(long time, string format, IFormatProvider provider) =>
        GetDateTime(time).ToString(format, provider);

    public static DateTime GetDateTime(long time) => TimeUtils.ToUtcDateTime(time);

    public static int GetUnixTimeYear(long time) => GetDateTime(time).Year;

    public static string GetUnixTimeYearString(long time) => GetUnixTimeYear(time).ToString(CultureInfo.InvariantCulture);

    public static long DateTimeToTimeStamp(DateTime dateTime) => TimeUtils.ToUnixStamp(dateTime);

    /// <summary>What the clock on the wall shows now, counted as if it were UTC.</summary>
    public static long GetNowUnixTime() => WallClockSeconds(Clock.UtcNow.ToLocalTime());

    /// <summary>Today's local midnight, counted as if it were UTC.</summary>
    public static long GetTodayUnixTime() => WallClockSeconds(Clock.UtcNow.ToLocalTime().Date);

    public static long MakeBirthday() => EarliestBirthday + Rng.Range(0, BirthMonths) * TimeUtils.Month;

    /// <summary>The midnight of a date written as MMddyyyy.</summary>
    public static long GetUnixTime(string dateString) => ParseUtc(dateString, "MMddyyyy");

    /// <summary>Like <see cref="ToWeeks"/>, but less than seven days is no week.</summary>
    public static int GetWeekString(long time) => DaysBegun(time) < DaysInWeek ? 0 : ToWeeks(time);

    /// <summary>The weeks of a duration, rounded up.</summary>
    public static int ToWeeks(long time) => time < 0 ? 0 : (int)MathF.Ceiling(DaysBegun(time) / DaysInWeek);

    /// <summary>Now by the server's clock, which the player cannot set.</summary>
    public static long GetServerTime() => TimeUtils.AppStartTimeInSec + (int)(Clock.RealTime - TimeUtils.RealTimeSinceStart);

    public static long GetServerTimeToLocal() => WallClockSeconds(TimeUtils.ToDateTime(GetServerTime()));

    /// <summary>From the start day's midnight up to, but not including, the end day of the same year.</summary>
    public static bool IsInDateRange(long nowTime, int startMonth, int startDay, int endMonth, int endDay)
    {
        var now = GetDateTime(nowTime);
        var start = new DateTime(now.Year, startMonth, startDay);
        var end = new DateTime(now.Year, endMonth, endDay);
        return start <= now && now < end;
    }

    /// <summary>The zero date, and a line in the log, for a stamp that names no instant.</summary>
    public static DateTime UnixSecondsToLocalTime(long unixTimestampSeconds)
    {
        if (unixTimestampSeconds == 0)
        {
            Log.Warning("接收到 Unix 时间戳为 0，可能表示无效时间。");
            return default;
        }

        try
        {
            return TimeUtils.ToDateTime(unixTimestampSeconds);
        }
        catch (Exception e)
        {
            var format = e is ArgumentOutOfRangeException
                ? "Unix 时间戳（秒）超出范围：{0}。错误信息：{1}"
                : "转换 Unix 时间戳（秒）失败：{0}。错误信息：{1}";
            GameDebug.LogErrorFormat(format, unixTimestampSeconds, e.Message);
            return default;
        }
    }

    internal static long ParseUtc(string text, string format) =>
        WallClockSeconds(DateTime.ParseExact(text, format, CultureInfo.InvariantCulture));

    private static long WallClockSeconds(DateTime dateTime) => (dateTime - TimeStampStartTime).Ticks / TimeSpan.TicksPerSecond;

    private static float DaysBegun(long time) => MathF.Ceiling((float)time / DAY);
}
