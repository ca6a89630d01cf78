using System.Globalization;

namespace DiamondYears.Screens;

/// <summary>Writes numbers of any type in one way.</summary>
public abstract class Formatter(string? pattern)
{
    public string Format<T>(T value) where T : IFormattable => value.ToString(pattern, CultureInfo.InvariantCulture);
}

/// <summary>The number as it is.</summary>
public sealed class IntegerFormatter() : Formatter(null);

/// <summary>A fixed number of decimals, as for an earned run average: 3.14.</summary>
public sealed class DecimalFormatter(int decimals = 2) : Formatter($"F{decimals}");

/// <summary>No nought before the point, as for a batting average: .300.</summary>
public sealed class TrailingZeroDecimalFormatter(int decimalPlaces = 3) : Formatter("." + new string('0', decimalPlaces));

public static class NumberConverter
{
    /// <summary>From <paramref name="top"/> on, counts in whole units of it: 12,500 is 12K.</summary>
    public static string Converter(int number, int top, string unit) =>
        number < top ? Words.Number(number) : Words.Number(number / top) + unit;
}
