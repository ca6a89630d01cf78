namespace DiamondYears.Core;

/// <summary>Puts the yearless dates of the schedule tables on the calendar.</summary>
public static class DateTimeExtensions
{
    /// <summary>01:00 UTC on the day written as MM/dd, in the year of <paramref name="nowTime"/>.</summary>
    public static long ConvertDateStringToUnixTime(this string dateString, long nowTime) =>
        TimeStamp.ParseUtc($"{TimeStamp.GetUnixTimeYearString(nowTime)}/{dateString}", "yyyy/MM/dd") + TimeUtils.Hour;
}
