using System.Globalization;

namespace DiamondYears.ScreenFlow;

/// <summary>Wraps text in the colour markup that labels understand.</summary>
public static class ColorString
{
    private const string Gain = "#0CC00C";

    public static string GetColorString(string color, string content) => $"<color={color}>{content}</color>";

    /// <summary>"gain/total" with the total in green, and the gain too unless it is 0.</summary>
    public static string GetGainString(int gain, int total) => $"{GetTagNumString(gain)}/{GetColorString(Gain, Digits(total))}";

    public static string GetTagNumString(int num) => num == 0 ? Digits(num) : GetColorString(Gain, Digits(num));

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}

/// <summary>Wraps text in the bold markup that labels understand.</summary>
public static class BoldString
{
    public static string GetBoldString(string content) => $"<b>{content}</b>";
}
