using System.Globalization;

namespace DiamondYears.Screens;

/// <summary>
/// Texts for declaring a screen. Screens are built before the sheets have loaded and the language can change,
/// so these are looked up when shown.
/// </summary>
public static class Words
{
    public static Caption Of(string key, params object?[] args) => new(() => Texts.Screen(key, args));

    public static Caption Common(string key) => new(() => Texts.Common(key));

    /// <summary>A count as the player's language writes it: 10,000 in English, 10 000 in French, 10.000 in Portuguese.</summary>
    public static string Number(long value) => NumberFormatter.Display(value, "N0");

    /// <summary>A count for a label that keeps it, written again when the language changes.</summary>
    public static Caption Count(long value) => new(() => Number(value));

    /// <summary>A number with decimals as the player's language writes it, with no trace of binary fractions: 1.02, 1,02.</summary>
    public static string Number(double value) => NumberFormatter.Display(value, "G15");

    public static string Number(float value) => NumberFormatter.Display(value, "G7");

    /// <summary>Plain digits, for what names a row, a picture or a year rather than counting: 105003, 2026.</summary>
    public static string Digits(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Whether the player's language writes spaces between its words; Chinese and Japanese join them, Korean spaces
    /// them like the languages of the Latin letters.
    /// </summary>
    public static bool Spaced => LocaleManager.UILocale.Split('-')[0] is not ("zh" or "ja");

    /// <summary>A figure in brackets after a text: "Hit a home run. (0/1)", "ホームランを打つ。(0/1)".</summary>
    public static string Bracketed(string text, string figure) => text + (Spaced ? " (" : "(") + figure + ")";
}
