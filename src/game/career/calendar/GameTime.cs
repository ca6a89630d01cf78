/*
 * Turns the game clock, held by TimeManager as seconds since 1970, into years and date strings.
 * NowTime reads and writes that shared clock, so SetTime and NewDay move it for all its users.
 */
using System.Globalization;

namespace DiamondYears.Career;

/// <summary>Reads the game date in the forms that the statistics use.</summary>
public static class GameTime
{
    private const int FirstMonthOfStatisticsYear = 8;

    public static long NowTime
    {
        get => TimeManager.Instance.NowTime;
        set => TimeManager.Instance.NowTime = value;
    }

    public static void SetTime(long now) => NowTime = now;

    public static void NewDay() => NowTime += GameConst.DAY;

    public static string GetNowTimeDate() => TimeManager.Instance.GetNowTimeDate();

    public static int GetYearInt() => ToDate(NowTime).Year;

    /// <summary>
    /// The statistics year starts in August: July 2030 still counts as 2029, August 2030 as 2030.
    /// </summary>
    public static int GetYearForStatistics() => GetYearInt() - (ToDate(NowTime).Month < FirstMonthOfStatisticsYear ? 1 : 0);

    /// <summary>
    /// True for 2026 and 2030, false for 2028.
    /// </summary>
    public static bool IsWorldCupYear() => GetYearInt() % 4 == 2;

    public static string GetDateString(long time) => ToDate(time).ToString("MM/dd", CultureInfo.InvariantCulture);

    public static DateTime ToDate(long time) => DateTime.UnixEpoch.AddSeconds(time);
}
