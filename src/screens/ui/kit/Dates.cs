using System.Globalization;

namespace DiamondYears.Screens;

/// <summary>
/// Dates as the screen language writes them: month first in English, day first in the Latin languages, Vietnamese and
/// Indonesian, year first in Chinese, Japanese and Korean. The rules and the saves keep their own fixed forms.
/// </summary>
public static class Dates
{
    private enum Order
    {
        MonthFirst,
        DayFirst,
        YearFirst,
    }

    /// <summary>A day of the calendar with its year.</summary>
    public static string Full(long time) => TimeStamp.GetUnixTimeString(time, Language switch
    {
        Order.DayFirst => "dd/MM/yyyy",
        Order.YearFirst => "yyyy/MM/dd",
        _ => "MM/dd/yyyy",
    });

    /// <summary>A day of the season, without its year.</summary>
    public static string MonthDay(long time) =>
        TimeStamp.GetUnixTimeString(time, Language == Order.DayFirst ? "dd/MM" : "MM/dd");

    /// <summary>A date that the career wrote down as MM/dd/yyyy, rewritten for the screen; other texts stay as they are.</summary>
    public static string Reworded(string written) =>
        DateTime.TryParseExact(written, "MM/dd/yyyy", CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var date)
            ? Full(TimeStamp.DateTimeToTimeStamp(date))
            : written;

    private static Order Language => LocaleManager.UILocale.Split('-')[0] switch
    {
        "es" or "pt" or "fr" or "vi" or "id" => Order.DayFirst,
        "zh" or "ja" or "ko" => Order.YearFirst,
        _ => Order.MonthFirst,
    };
}
