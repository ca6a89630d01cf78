using System.Globalization;
using System.Numerics;

namespace DiamondYears.Core;

/// <summary>Money, counts and speeds as the player reads them.</summary>
public static class NumberFormatter
{
    private const float KilometresPerMile = 1.6f;

    private static readonly (long Unit, string Suffix)[] Tiers =
        [(1_000_000_000_000, "T"), (1_000_000_000, "B"), (1_000_000, "M"), (1_000, "K")];

    private static readonly (long Unit, string Suffix)[] BigTiers = [(1_000_000_000_000_000, "Q"), .. Tiers];

    /// <summary>Dollars, as $1.2M.</summary>
    public static string GetFormattedMoney(double number) => Tiered(Currency.Dollar, number, "0.#", "N0");

    /// <summary>The player's own currency, as ¥1.25M or ¥12.50.</summary>
    public static string GetFormattedMoneyWithN2(double number) => Tiered(Currency.Local, number, "0.##", "N2");

    /// <summary>Without decimals, as $2K.</summary>
    public static string GetFormattedMoneyUnFloat(long number, bool isUseDollar = true)
    {
        var (unit, suffix) = Array.Find(Tiers, tier => number >= tier.Unit);
        return Sign(isUseDollar) + (unit == 0 ? Format(number, "N0") : Format((float)number / unit, "N0") + suffix);
    }

    /// <summary>With two decimals, up to quadrillions.</summary>
    public static string GetFormattedMoney(BigInteger bigNumber, bool isUseDollar)
    {
        var (unit, suffix) = Array.Find(BigTiers, tier => bigNumber >= tier.Unit);
        return Sign(isUseDollar) + (unit == 0 ? Format(bigNumber, "N0") : Format((decimal)bigNumber / unit, "N2") + suffix);
    }

    private static readonly NumberFormatInfo s_dotGroups = Grouped(".");
    private static readonly NumberFormatInfo s_spaceGroups = Grouped("\u00A0");

    public static string GetFormattedNumber(int number) => GetFormattedNumber((long)number);

    /// <summary>A count grouped in thousands as the player's language groups them: 48,300, 48.300 or 48 300.</summary>
    public static string GetFormattedNumber(long number) => number.ToString("N0", Grouping);

    /// <summary>
    /// Whether the player's language measures baseball in miles per hour and feet, as English and the Spanish of the
    /// Caribbean and Latin American game do; the other languages use km/h and metres.
    /// </summary>
    public static bool InMilesAndFeet => LocaleManager.UILocale.Split('-')[0] is "en" or "es";

    /// <summary>A pitch speed given in km/h, in the unit of the player's language. The templates name the unit.</summary>
    public static string GetFormattedSpeed(int speed) =>
        InMilesAndFeet ? Format(speed / KilometresPerMile, "N0") : Format(speed, "N0");

    /// <summary>Whether the player's language writes a count word straight after its number: 14勝, 2년.</summary>
    public static bool JoinsCountWords => LocaleManager.UILocale.Split('-')[0] is "zh" or "ja" or "ko";

    /// <summary>Numbers, each followed by the word it counts: "14 Wins 11 Losses", "14勝11敗".</summary>
    public static string Counted(params (long Count, string Word)[] counts)
    {
        var gap = JoinsCountWords ? "" : " ";
        return string.Join(gap, counts.Select(count => Format(count.Count, "D") + gap + count.Word));
    }

    internal static string Tiered(Currency currency, double dollars, string tierFormat, string smallFormat)
    {
        var amount = dollars * currency.PerDollar;
        var (unit, suffix) = Array.Find(Tiers, tier => amount >= tier.Unit);

        // The units are single-precision numbers, which makes a trillion 999,999,995,904.
        return currency.Symbol + (unit == 0 ? Format(amount, smallFormat) : Format(amount / (float)unit, tierFormat) + suffix);
    }

    // Portuguese, Vietnamese and Indonesian mark decimals with a comma and group with a dot; French groups with a space
    // that does not break. Money keeps its own short forms, $1.2K, in every language.
    private static NumberFormatInfo Grouping => LocaleManager.UILocale.Split('-')[0] switch
    {
        "pt" or "vi" or "id" => s_dotGroups,
        "fr" => s_spaceGroups,
        _ => NumberFormatInfo.InvariantInfo,
    };

    private static NumberFormatInfo Grouped(string separator)
    {
        var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        format.NumberGroupSeparator = separator;
        return NumberFormatInfo.ReadOnly(format);
    }

    private static string Sign(bool isUseDollar) => isUseDollar ? Currency.Dollar.Symbol : "";

    private static string Format(IFormattable value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}

/// <summary>Money in the player's own currency.</summary>
public static class NumberFormatterExtension
{
    /// <summary>As ¥1.1K.</summary>
    public static string GetFormattedMoney(this double number) => NumberFormatter.Tiered(Currency.Local, number, "0.#", "N0");
}
