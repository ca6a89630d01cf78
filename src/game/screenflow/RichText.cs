using System.Globalization;

namespace DiamondYears.ScreenFlow;

/// <summary>Keeps a text from outside the game (a name the player typed, a save file, a row from the server) from being read
/// as markup: labels show it as it stands, whatever tags it holds.</summary>
public static class RichText
{
    public static string Escape(string? text) =>
        string.IsNullOrEmpty(text)
            ? ""
            : text.Replace("&", "&amp;", StringComparison.Ordinal).Replace("<", "&lt;", StringComparison.Ordinal);
}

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
