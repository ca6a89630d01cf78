using System.Globalization;
using System.Text;

namespace DiamondYears.Core;

/// <summary>Numbers as Roman numerals, and as words put together the Chinese way (12 is one-ten-two).</summary>
public static class XNum
{
    private static readonly string[] S1 = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];
    private static readonly string[] S2 = ["", "ten", "hundred", "thousand", "ten thousand", "hundred million"];

    // The unit after each group of four digits, lowest group first.
    private static readonly string[] GroupUnits = [S2[0], S2[4], S2[5]];

    // The unit after a leading digit, by the count of digits that follow it.
    private static readonly string[] LeadingUnits = [.. S2[..5], S2[1], S2[2]];

    private static readonly (int Value, string Letters)[] Numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"),
        (50, "L"), (40, "XL"), (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>0 gives the empty text.</summary>
    public static string ToRoman(int number)
    {
        if (number is < 0 or > 3999)
            throw new ArgumentOutOfRangeException(nameof(number), "insert value betwheen 1 and 3999");
        if (number == 0)
            return "";

        var (value, letters) = Array.Find(Numerals, numeral => number >= numeral.Value);
        return letters + ToRoman(number - value);
    }

    /// <summary>The words of up to four digits; a run of zeros is spoken once.</summary>
    public static string EveryFourToChinese(string num)
    {
        var words = new StringBuilder();
        for (var i = 0; i < num.Length; i++)
        {
            if (num[i] != '0')
                words.Append(S1[num[i] - '0']).Append(S2[num.Length - i - 1]);
            else if (i == 0 || num[i - 1] != '0')
                words.Append(S1[0]);
        }

        return words.ToString();
    }

    /// <summary>The sign of a negative number is not spoken.</summary>
    public static string ToChinese(int num)
    {
        var digits = Digits(num).TrimStart('-');
        var words = "";
        for (var group = 0; digits.Length > 0; group++)
        {
            var start = Math.Max(0, digits.Length - 4);
            words = EveryFourToChinese(digits[start..]) + GroupUnits[group] + words;
            digits = digits[..start];
        }

        return words;
    }

    public static string ToChineseEasy(int num) => num switch
    {
        < 1 => S1[0],
        10 => S2[1],
        > 10 and < 20 => S2[1] + ToChinese(num % 10),
        20 => "twenty",
        30 => "thirty",
        _ => ToChinese(num),
    };

    /// <summary>Digit by digit, passing over inner zeros.</summary>
    public static string NumberToChinese(int number)
    {
        var digits = Digits(number);
        var first = S1[char.IsAsciiDigit(digits[0]) ? digits[0] - '0' : 0];
        if (digits.Length == 1)
            return first;

        var rest = (int)long.Parse(digits[1..], CultureInfo.InvariantCulture);
        return first + LeadingUnits.ElementAtOrDefault(digits.Length - 1) + NumberToChinese(Math.Max(rest, 0));
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
