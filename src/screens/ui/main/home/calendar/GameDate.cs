using System.Globalization;

namespace DiamondYears.Screens;

/// <summary>The game's date in the words of the screen language.</summary>
public static class GameDate
{
    public static int DayOfMonth => Today.Day;

    public static Caption Day => new(() => Today.ToString("dd", CultureInfo.InvariantCulture));

    public static Caption Month => new(() => Today.ToString(HasShortNames ? "MMMM" : "MMM", Culture));

    public static Caption Weekday => new(() => Today.ToString(HasShortNames ? "dddd" : "ddd", Culture));

    private static DateTime Today => GameTime.ToDate(TimeManager.Instance.NowTime);

    // In these languages the full names take only a few characters.
    private static bool HasShortNames => LocaleManager.UILocale.Split('-')[0] is "zh" or "ko" or "ja";

    private static CultureInfo Culture
    {
        get
        {
            try
            {
                return CultureInfo.GetCultureInfo(LocaleManager.UILocale);
            }
            catch (CultureNotFoundException)
            {
                return CultureInfo.InvariantCulture;
            }
        }
    }
}
