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

    /// <summary>A number as a player would write it, with no trace of binary fractions.</summary>
    public static string Number(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    public static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
